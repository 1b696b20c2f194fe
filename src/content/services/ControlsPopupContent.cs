/*
 * Builds the controls dialog: a preview of the run's buttons on the left, and on the right a
 * mirror button above two rows of numbered choices. The choices and key groups are made first
 * because each is used twice, once in the layout and once as a field of ControlsPopup. Nothing
 * here moves the preview or stores a choice; the popup receives the pieces for that.
 */
namespace Tumbrook.Content;

/// <summary>The choice of where the run's buttons sit, beside a small picture of a run.</summary>
public static class ControlsPopupContent
{
    /// <summary>As many as the run's offset tables have entries.</summary>
    const int Placements = 3;

    /// <summary>
    /// Side of a preview key. The group width and the height of the abilities box follow from it.
    /// </summary>
    const float KeySize = 72;

    public static SceneObject Build()
    {
        var horizontal = Choices("CONTROLS_INWARD", isHorizontal: true, out var horizontalButtons);
        var vertical = Choices("CONTROLS_UPWARD", isHorizontal: false, out var verticalButtons);
        var inner = Group("Inner", Key(Tone.Gold, "weapons/icons/rocket"), Key(Tone.Gold, "weapons/icons/lance"));
        var outer = Group("Outer", Key(Tone.Gold, "weapons/icons/laser"), Key(Tone.Green, "up"));
        var movement = Group("Movement", Key(Tone.Blue, "back"), Key(Tone.Orange, "next"));
        // Each group is 154 wide, so centres at -80 and 80 make them span -157 to -3 and 3 to 157.
        // That fits the width of 316 given below; a larger KeySize needs both numbers changed.
        var abilities = Ui.Box("Abilities", inner.PinCenter(Anchor.Center, -80), outer.PinCenter(Anchor.Center, 80));

        return Ui.Dialog(
                "CONTROLS_TITLE",
                1500,
                720,
                Ui.Panel(
                        Surface.Slab,
                        Ui.Picture(Art.Get("brand/title-backdrop"))
                            .Named("Preview")
                            .CenterAt(Anchor.Center, 0, 4, 864, 486)
                            .Out(out UiRect preview)
                            .With(
                                movement.Pin(Anchor.BottomLeft, 14, 14),
                                abilities.Place(Anchor.BottomRight, -14, 14, 316, KeySize)
                            )
                    )
                    .Place(Anchor.Left, 44, -22, 900, 532),
                Ui.Column(
                        22,
                        Ui.Button(Tone.Blue, "CONTROLS_MIRROR", 440, icon: "next")
                            .Out("Icon", out Image mirrorIcon)
                            .OnClick<ControlsPopup>(popup => popup.ToggleMirror()),
                        horizontal,
                        vertical
                    )
                    .Place(Anchor.Right, -44, -22, 470, 532),
                Ui.CloseButton<ControlsPopup>(popup => popup.Hide())
            )
            .AsPopup(
                new ControlsPopup
                {
                    mirrorIcon = mirrorIcon,
                    horizontalControls = horizontalButtons,
                    verticalControls = verticalButtons,
                    preview = preview,
                    movementContainer = movement,
                    abilitiesContainer = abilities,
                    innerWeapons = inner,
                    outerWeapons = outer,
                }
            );
    }

    /// <summary>
    /// Two keys of 72 and a gap of 10 give a width of 154, with the keys pinned to opposite ends.
    /// </summary>
    static UiRect Group(string name, UiRect left, UiRect right) =>
        Ui.Box(name, left.Pin(Anchor.Left), right.Pin(Anchor.Right)).Sized(2 * KeySize + 10, KeySize);

    /// <summary>
    /// The keys are only a picture, so they let the pointer through.
    /// </summary>
    static UiRect Key(Tone tone, string icon) =>
        Ui.RoundButton(tone, icon, KeySize).With(new CanvasGroup { blocksRaycasts = false });

    /// <summary>
    /// Makes one row of choices for one axis. Indexes run from 0 to 2 while the labels show 1 to 3,
    /// so CONTROLS_INWARD_0 says "1".
    /// </summary>
    static UiRect Choices(string id, bool isHorizontal, out ControlToggleButton[] choices)
    {
        // Stored as an array so that the buttons below and the popup share the same instances; a
        // lazy query would make new ones each time it was read.
        choices =
        [
            .. Enumerable
                .Range(0, Placements)
                .Select(i => new ControlToggleButton(Color.White, Color.White.WithAlpha(0.35f))
                {
                    isHorizontal = isHorizontal,
                    index = i,
                }),
        ];
        SceneObject[] buttons =
        [
            .. choices.Select(choice =>
                Ui.Button(Tone.Green, "", 136, 96)
                    .Named($"{id}_{choice.index}")
                    .Says($"{choice.index + 1}")
                    .With(choice)
            ),
        ];
        // Three buttons of 136 with two gaps of 14 take 436 of the 460 width, and the bands of 60
        // and 100 take 160 of the 168 height.
        return Ui.Box(id, Ui.Label(TextStyle.Ink.Sized(32), id).TopBand(60), Ui.Row(14, buttons).BottomBand(100))
            .Sized(460, 168);
    }
}
