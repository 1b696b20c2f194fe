/*
 * Registers a builder for the run chest popup, which starts inactive.
 */
namespace Tumbrook.Content;

// TODO(#7)
public static class RunChestStandIn
{
    public static void File(AssetIndex assets) =>
        assets.AddPopup(PopupType.RunChest, () => Ui.Popup().AsPopup(new RunChestPopup()).Inactive());
}
