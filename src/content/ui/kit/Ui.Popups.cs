namespace Tumbrook.Content;

public static partial class Ui
{
    /// <summary>
    /// A panel under a title ribbon, over the dimmed screen. The children are placed on the panel, whose top 70 units
    /// the ribbon covers. Keep it within 1800 by 940.
    /// </summary>
    public static UiRect Dialog(string titleId, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Dialog(Surface.Cream, Tone.Orange, titleId, width, height, children);

    /// <inheritdoc cref="Dialog(string, float, float, ReadOnlySpan{SceneObject})"/>
    public static UiRect Dialog(
        Surface surface,
        Tone ribbon,
        string titleId,
        float width,
        float height,
        params ReadOnlySpan<SceneObject> children
    ) =>
        Popup(
            Panel(surface, Ribbon(titleId, MathF.Min(width - 130, 940), ribbon).PinCenter(Anchor.Top, 0, -8))
                .With(children)
                .CenterAt(Anchor.Center, 0, -24, width, height)
        );

    /// <summary>The dimmed screen, with pieces on it that grow and shrink together.</summary>
    public static UiRect Popup(params ReadOnlySpan<SceneObject> children) =>
        Box("Popup", Cover(Palette.Dim).Named("Overlay"), Box("Body", children));

    /// <summary>The row of buttons along a dialog's foot, which takes its lowest 150 units.</summary>
    public static UiRect Footer(params ReadOnlySpan<SceneObject> buttons) =>
        Row(28, buttons).Named("Footer").BottomBand(116, 34, 30);

    /// <summary>Gives a <see cref="Popup"/> or a dialog its logic, and its name.</summary>
    public static UiRect AsPopup(this UiRect frame, Component popup)
    {
        (popup as BasePopup)?.SetFrame(frame.Find("Overlay")?.GetComponent<Image>(), frame.Find("Body") as UiRect);
        return frame.Named(popup.GetType().Name).With(popup);
    }

    /// <summary>Makes a click anywhere on a popup, off its buttons, call it.</summary>
    public static UiRect OnClickAnywhere<T>(this UiRect frame, Action<T> action)
        where T : class => frame.With(new Button()).OnClick(action);

    /// <summary>Files a popup's template where <see cref="PopupController"/> looks for it.</summary>
    public static void AddPopup(this AssetIndex assets, PopupType type, Func<SceneObject> build) =>
        assets.AddTemplate(PopupController.PREFIX + type.GetResourcePath(), build);
}
