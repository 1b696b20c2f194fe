/*
 * Gives access to the popups and builds a new object on each read, so state and subscriptions do
 * not carry over from one read of instance to the next.
 */
namespace Tumbrook.Game;

// TODO(#5)
public sealed class PopupController : Component
{
    public static PopupController instance => new();
    public OverwriteSavePopup overwriteSavePopup => new();

    public GenericTextPopup genericTextPopup => new();
    public AdLoadingPopup adPopup => new();
    public int numActivePopups => 0;
    public Action? EventStackChanged;

    /// <summary>
    /// Null for every type, so callers must handle it.
    /// </summary>
    public T? GetTemplate<T>(PopupType type)
        where T : class => null;

    public IAPPopup iapPopup => new();
    public ConfirmationPopup noFuelConfirmation => new();

    public T? GetPopup<T>(PopupType type)
        where T : class => null;
}
