namespace Tumbrook.Content;

/// <summary>The kit from which every screen and popup is built. See docs/popups.md.</summary>
/// <remarks>
/// Every piece is a <see cref="UiRect"/>. One that takes a size has it, and needs only a <c>Pin</c> or a place in a row;
/// any other fills its parent until told otherwise. An <c>id</c> names a translation; leave it empty where code writes
/// the text. An <c>icon</c> is a name in <c>ui/icons</c>, or a whole art path.
/// </remarks>
public static partial class Ui
{
    static readonly Lazy<IReadOnlyList<Sprite>> _currencySprites = new(() =>
        [Art.Get("currencies/coin"), Art.Get("currencies/gem"), Art.Get("currencies/event-coin")]
    );

    /// <summary>What the sprite tags of a text count into: coin, gem and event coin.</summary>
    public static IReadOnlyList<Sprite> currencySprites => _currencySprites.Value;

    /// <summary>An unseen box that holds other pieces.</summary>
    public static UiRect Box(string name, params ReadOnlySpan<SceneObject> children) => new UiRect(name).With(children);

    public static UiRect Label(TextStyle style, string id = "")
    {
        var label = new UiRect("Label") { style.Create() };
        var fontType = style.isLight ? FontLanguage.FontType.Medium : FontLanguage.FontType.Bold;
        return id == "" ? label : label.With(new LocalizedText(id), new LocalizedFont { fontType = fontType });
    }

    /// <summary>A sprite that keeps its shape inside the box, and lets the pointer through.</summary>
    public static UiRect Picture(Sprite sprite) =>
        new("Picture")
        {
            new Image
            {
                sprite = sprite,
                preserveAspect = true,
                raycastTarget = false,
            },
        };

    public static UiRect Icon(string icon, float size = 72) => Picture(IconArt(icon)).Named("Icon").Sized(size, size);

    public static Sprite IconArt(string icon) => Art.Get(icon.Contains('/') ? icon : "ui/icons/" + icon);

    /// <summary>A sprite of <c>data/art/ui</c> stretched over the box. It lets the pointer through.</summary>
    public static UiRect Sliced(string art, float borderScale = 1) =>
        new(art[(art.LastIndexOf('/') + 1)..])
        {
            new Image
            {
                sprite = Art.Get("ui/" + art),
                borderScale = borderScale,
                raycastTarget = false,
            },
        };

    /// <summary>Plain colour that catches the pointer, even when it is clear.</summary>
    public static UiRect Cover(Color color) => new("Cover") { new Image { color = color } };

    static string NameOf(Enum look) => look.ToString().ToLowerInvariant();
}
