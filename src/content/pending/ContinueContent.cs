/*
 * Builds the continue popup: the basic popup layout with a ContinuePopup component.
 */
namespace Tumbrook.Content;

// TODO(#7)
public static class ContinueContent
{
    public static UiRect Popup() => Ui.Popup().AsPopup(new ContinuePopup());
}
