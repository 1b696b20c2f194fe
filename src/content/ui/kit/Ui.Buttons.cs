/*
 * Builds the controls a player presses, drags or types in. The push buttons all end in Dress,
 * which joins art, Button component and press movement; most reach it through BlankButton, which
 * scales the border and insets to the height, while RoundButton calls it directly. Tab, Toggle,
 * Slider and Field assemble their own art and components. Parts that change later are handed to a
 * component or returned through out parameters.
 */
namespace Tumbrook.Content;

// A button does nothing until it gets a BaseButton of its own through With, or an OnClick.
public static partial class Ui
{
    /// <summary>
    /// The id is both the caption and the object's name, with "Button" as the name when it is
    /// empty. Caption and icon sizes follow the height: at 104 the text is 42.64 and the icon
    /// 60.32.
    /// </summary>
    public static UiRect Button(
        Tone tone,
        string id = "",
        float width = 340,
        float height = 104,
        string? icon = null
    ) =>
        BlankButton(tone, width, height, IconAndText(icon, Label(ButtonText(height), id), height * 0.58f))
            .Named(id == "" ? "Button" : id);

    /// <summary>A button with other pieces than a caption on its face.</summary>
    public static UiRect BlankButton(Tone tone, float width, float height, params ReadOnlySpan<SceneObject> face)
    {
        // Border and insets are designed for a height of 104 and scale with it, within limits: 52
        // or less gives 0.5, and 130 or more gives 1.25.
        float scale = Math.Clamp(height / 104, 0.5f, 1.25f);
        // Only clearly wide buttons get side insets. At 340 by 104 the limit is 135.2, so the side
        // is 22; an IconButton of 90 by 96 falls short of 124.8 and keeps its full width for the
        // icon.
        float side = width > height * 1.3f ? 22 * scale : 0;
        // The bottom inset is larger than the top one, 20 against 6 at full scale, so the face
        // sits above the button's middle.
        return Dress(tone, "", scale, Box("Face", face).Fill(side, 6 * scale, side, 20 * scale)).Sized(width, height);
    }

    /// <summary>A square button.</summary>
    public static UiRect IconButton(Tone tone, string icon, float size = 96) =>
        BlankButton(tone, size - 6, size, Icon(icon, size * 0.62f)).Named(icon);

    /// <summary>
    /// Goes past BlankButton, so the border scale stays 1 at any size. The icon is lifted by a
    /// twentieth of the size, 4.4 at the default 88.
    /// </summary>
    public static UiRect RoundButton(Tone tone, string icon, float size = 88) =>
        Dress(tone, "-round", 1, Box("Face", Icon(icon, size * 0.56f).Pin(Anchor.Center, 0, size * 0.05f)))
            .Named(icon)
            .Sized(size, size);

    /// <summary>A large icon over a caption, for a side bar. A long caption shrinks to stay within the button's width.</summary>
    public static UiRect MenuButton(Tone tone, string icon, string id, float size = 128) =>
        BlankButton(tone, size - 4, size + 4, Icon(icon, size * 0.76f).Pin(Anchor.Center, 0, 2))
            .Named(id)
            .With(Label(TextStyle.Small.OneLine(), id).CenterAt(Anchor.Bottom, 0, 8, size + 16, 36));

    /// <summary>A small caption over a large price, which code writes as "&lt;sprite=0&gt; 250".</summary>
    public static UiRect PriceButton(Tone tone, string id, out Text price, float width = 340, float height = 116) =>
        BlankButton(
                tone,
                width,
                height,
                Label(TextStyle.Title.Sized(height * 0.22f).OneLine(), id).Span(0, 0.58f, 1, 0.98f),
                Label(TextStyle.Heading.Sized(height * 0.35f).OneLine())
                    .Named("Price")
                    .Span(0, 0.02f, 1, 0.6f)
                    .Out(out price)
            )
            .Named(id == "" ? "Buy" : id);

    /// <summary>The look of an <see cref="AdButton"/>, or of an <see cref="AdPopup"/>'s button.</summary>
    public static UiRect WatchAdButton(
        string id,
        out AdFace face,
        float width = 400,
        float height = 112,
        Tone tone = Tone.Purple
    )
    {
        // One square size drives the left end of the button: at height 112 it is 71.68, the
        // timer's text is half that, and the partial caption starts 8 beyond it.
        float mark = height * 0.64f;
        // The ad icon, hourglass and timer share the same place at the left, and the two captions
        // are alternatives: partial leaves room for the mark, full does not. The hourglass, timer
        // and full caption start inactive, so a new button shows the ad icon with the partial
        // caption until something switches them.
        var button = BlankButton(
            tone,
            width,
            height,
            Icon("ad", mark).Pin(Anchor.Left).Out(out Image adIcon),
            Icon("hourglass", mark).Pin(Anchor.Left).Inactive().Out(out Image clock),
            Label(TextStyle.Small.Sized(mark * 0.5f).OneLine())
                .Place(Anchor.Left, 0, 0, mark, mark)
                .Inactive()
                .Out(out Text timer),
            Label(ButtonText(height), id).Fill(mark + 8, 0, 0, 0).Out(out Text partial),
            Label(ButtonText(height), id).Inactive().Out(out Text full)
        );
        // Add returns the component it attached, so the caller's face is the very one on the
        // button, not a copy.
        face = button.Add(
            new AdFace
            {
                adIcon = adIcon,
                timerFillIcon = clock,
                timerText = timer,
                partialText = partial,
                fullText = full,
            }
        );
        return button.Named("WatchAd");
    }

    /// <summary>The red cross on a dialog's corner, which Escape presses too.</summary>
    public static UiRect CloseButton() =>
        RoundButton(Tone.Red, "close").Named("Close").PinCenter(Anchor.TopRight, -16, -16).OnEscape();

    /// <summary>A <see cref="CloseButton()"/> that calls the popup that it is on.</summary>
    public static UiRect CloseButton<T>(Action<T> close)
        where T : class => CloseButton().OnClick(close);

    /// <summary>The way out of a screen, at its bottom left, which Escape presses too.</summary>
    public static UiRect BackButton() =>
        Button(Tone.Blue, "BACK_LABEL", 280, icon: "back")
            .Named("Back")
            .Pin(Anchor.BottomLeft, Margin, Margin)
            .OnEscape();

    public static UiRect SettingsButton() => IconButton(Tone.Blue, "gear").Named("Settings").Opens(PopupType.Settings);

    /// <summary>A tab that stands on a panel. Activate <paramref name="selected"/> to raise it.</summary>
    public static UiRect Tab(string id, string icon, out SceneObject selected, float width = 124, float height = 116)
    {
        // Draws both states of the tab with the same icon, caption and insets, so that only the
        // art and text style differ when it is raised.
        UiRect Face(string art, TextStyle style) =>
            Sliced(art)
                .With(
                    Picture(IconArt(icon)).Fill(14, 14, 14, 38),
                    Label(style.Sized(22).OneLine(), id).BottomBand(30, 7, 9)
                );

        var tab = Face("panels/tab", TextStyle.Counter)
            .Named(id)
            .Sized(width, height)
            .Pressable()
            .Out(out Button button);
        // The tab has one highlight sprite, used for hovering and pressing alike.
        button.hoverSprite = button.pressedSprite = Art.Get("ui/panels/tab-hover");
        // The raised face is a child that covers the tab and reaches 16 above its top. It starts
        // inactive, so whoever owns the tabs has to activate one and deactivate the others.
        selected = tab.Add(Face("panels/tab-selected", TextStyle.Ink).Named("Selected").Fill(0, -16, 0, 0).Inactive());
        return tab;
    }

    /// <summary>An on-off switch with a caption to its right.</summary>
    public static UiRect Toggle(string id, float width = 520, TextStyle? style = null) =>
        Cover(Color.Clear)
            .Named(id == "" ? "Toggle" : id)
            .Sized(width, 72)
            .With(
                Sliced("bars/switch-off").Place(Anchor.Left, 0, 0, 112, 56).Out(out Image track),
                Sliced("bars/switch-on").Place(Anchor.Left, 0, 0, 112, 56).Inactive().Out(out SceneObject on),
                Label((style ?? TextStyle.Ink).Aligned(Anchor.Left), id).Fill(130, 0, 0, 0)
            )
            .With(
                new Toggle
                {
                    checkmark = on,
                    targetImage = track,
                    onValueChanged = _ => SoundManager.PlaySound("ButtonClick", 1f),
                }
            );

    /// <summary>
    /// The clear cover gives the slider a full 60-high box, taller than its track. Fill and knob
    /// move in separate boxes: at width 420 the fill's room is 392, after insets of 10 and 4 at
    /// each end, and the knob's rail is 364, which keeps the knob's centre 28 from the ends. The
    /// tone names the bar's sprite, so a tone passed here needs art under bars.
    /// </summary>
    public static UiRect Slider(float width = 420, Tone tone = Tone.Blue) =>
        Cover(Color.Clear)
            .Named("Slider")
            .Sized(width, 60)
            .With(
                Sliced("bars/track")
                    .Fill(10, 14, 10, 14)
                    .With(Box("Room", Sliced("bars/" + NameOf(tone)).Out(out UiRect fill)).Fill(4)),
                Box("Rail", Sliced("bars/knob").Sized(60, 60).Out(out UiRect knob).Out(out Image knobImage))
                    .Fill(28, 0, 28, 0)
            )
            .With(
                new Slider
                {
                    fill = fill,
                    handle = knob,
                    targetImage = knobImage,
                }
            );

    /// <summary>A field to type in. One that is tall enough takes several lines.</summary>
    public static UiRect Field(string placeholderId, float width = 620, float height = 92, int characterLimit = 200)
    {
        // The limit is strict: 140 is still a single line, and the default 92 is too.
        bool isMultiline = height > 140;
        // A multiline field keeps the smaller ink style, which wraps, and starts at the top left.
        // A single line uses the larger style and shrinks long text to fit.
        var style = isMultiline ? TextStyle.Ink.Aligned(Anchor.TopLeft) : TextStyle.InkHeading.OneLine();
        // Placeholder and typed text have the same insets and style apart from colour, so typed
        // words appear just where the hint stood. Change both together.
        var field = new UiRect("Field") { new Image { sprite = Art.Get("ui/panels/field") } }
            .Sized(width, height)
            .With(
                Label(style.Colored(Palette.Grey), placeholderId).Fill(24, 18, 24, 14).Out(out SceneObject placeholder),
                Label(style).Named("Typed").Fill(24, 18, 24, 14).Out(out Text typed)
            );
        return field.With(
            new TextInput
            {
                label = typed,
                placeholder = placeholder,
                characterLimit = characterLimit,
                isMultiline = isMultiline,
            }
        );
    }

    /// <summary>
    /// Picks the caption size from the button's height, with a jump above 125: a height of 125
    /// gives 51.25, while 126 gives 69.3. Longer captions shrink to stay on one line.
    /// </summary>
    static TextStyle ButtonText(float height) =>
        TextStyle.Heading.Sized(height > 125 ? height * 0.55f : height * 0.41f).OneLine();

    /// <summary>
    /// Gives a face its button body. Callers size the result themselves, and shape is a suffix for
    /// the art's name, empty for the ordinary form.
    /// </summary>
    static UiRect Dress(Tone tone, string shape, float borderScale, UiRect face)
    {
        // The tone's name and shape form the base path, and "-hover" and "-pressed" are appended
        // to it, so new art needs all three sprites. The disabled sprite is grey for every tone,
        // so a new shape needs a grey version as well.
        string art = $"ui/buttons/{NameOf(tone)}{shape}";
        // The face is both a child of the button and the container that the animation moves, so
        // whatever is on it shifts down by 6 together while the body stays put.
        return new("Button")
        {
            new Image { sprite = Art.Get(art), borderScale = borderScale },
            new Button
            {
                hoverSprite = Art.Get(art + "-hover"),
                pressedSprite = Art.Get(art + "-pressed"),
                disabledSprite = Art.Get("ui/buttons/grey" + shape),
            },
            new OffsetButtonAnimation { container = face, offset = new(0, -6) },
            face,
        };
    }
}
