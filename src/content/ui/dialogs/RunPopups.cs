/*
 * Builds the pause dialog, the level's card and the warning about weak weapons, and registers a
 * builder for each under its popup type. Each builder composes a layout and then attaches its
 * logic object through AsPopup, passing along the texts and containers captured on the way.
 * Control and WeakWeapon supply repeated pieces: one row of the key help, and one tile of the
 * weapon list.
 */
namespace Tumbrook.Content;

/// <summary>The dialogs before and during a run.</summary>
public static class RunPopups
{
    /// <summary>
    /// Passes the methods themselves, so the asset index holds builders and not finished dialogs.
    /// </summary>
    public static void File(AssetIndex assets)
    {
        assets.AddPopup(PopupType.PauseOverlay, Pause);
        assets.AddPopup(PopupType.LevelPopup, Level);
        assets.AddPopup(PopupType.UnderpoweredWeapons, Underpowered);
    }

    /// <summary>
    /// Resume carries the same PauseButton component as the HUD's pause button, with pauseGame
    /// false instead of true, and Escape works both. The four help rows need 4 × 62 + 3 × 20 = 308
    /// of the panel's 640 − 90 − 176 = 374, so a fifth row, at 390, would not fit. The row for
    /// firing makes one cap per character of "12345", which has to agree with the weapon keys in
    /// HudControls. The sound switch is narrowed to 380 to share the footer with Resume.
    /// </summary>
    static SceneObject Pause() =>
        Ui.Dialog(
                "PAUSED_LABEL",
                940,
                640,
                Ui.Panel(Surface.Sand)
                    .Fill(50, 90, 50, 176)
                    .With(
                        Ui.Column(
                            20,
                            Control("PAUSE_HELP_PUSH", Ui.KeyCap("D", 62), Ui.KeyCap("", 62, "next")),
                            Control("PAUSE_HELP_REVERSE", Ui.KeyCap("A", 62), Ui.KeyCap("", 62, "back")),
                            Control(
                                "PAUSE_HELP_JUMP",
                                Ui.KeyCap(Identifiers.KEY_SPACE, 62),
                                Ui.KeyCap("W", 62),
                                Ui.KeyCap("", 62, "up")
                            ),
                            Control("PAUSE_HELP_FIRE", [.. "12345".Select(digit => Ui.KeyCap($"{digit}", 62))])
                        )
                    ),
                Ui.Footer(
                    SettingsPopups.SoundSwitch(380),
                    Ui.Button(Tone.Green, "RESUME_LABEL", 430, icon: "play")
                        .Named("Resume")
                        .With(new PauseButton { pauseGame = false })
                        .OnEscape()
                )
            )
            .AsPopup(new PausePopup());

    /// <summary>
    /// One line of help, with the words in the left half and the key caps aligned to the right
    /// edge. The id serves both as the name of the box and as the label's string id. Five caps take
    /// 5 × 62 + 4 × 10 = 350, just inside the 370 that half of 740 leaves; a sixth would run into
    /// the words.
    /// </summary>
    static UiRect Control(string id, params ReadOnlySpan<SceneObject> keys) =>
        Ui.Box(
                id,
                Ui.Label(TextStyle.Ink.Sized(36).Aligned(Anchor.Left), id).Span(0, 0, 0.5f, 1),
                Ui.Row(10, keys).Aligned(Anchor.Right)
            )
            .Sized(740, 62);

    /// <summary>
    /// The title, goal, description and rewards start blank and are handed to LevelPopup as Text
    /// objects. The goal is held to one line because its box is only 250 − 36 − 154 = 60 high and
    /// the description begins 8 below it. The reward panel's top edge lies at 560 − 50 − 144 = 366,
    /// which clears the upper panel's end at 90 + 250 = 340; a change to either height must keep
    /// that gap.
    /// </summary>
    static SceneObject Level() =>
        Ui.Dialog(
                "",
                920,
                560,
                Ui.Panel(Surface.Sand)
                    .TopBand(250, 90, 50)
                    .With(
                        Ui.Icon("finish", 160).Pin(Anchor.Left, 44),
                        Ui.Label(TextStyle.InkHeading.Aligned(Anchor.Left).OneLine())
                            .Fill(236, 36, 30, 154)
                            .Out(out Text goal),
                        Ui.Label(TextStyle.Body.Aligned(Anchor.TopLeft))
                            .Fill(236, 104, 30, 16)
                            .Out(out Text description)
                    ),
                Ui.Panel(Surface.Night)
                    .Place(Anchor.Bottom, 0, 50, 420, 144)
                    .With(
                        Ui.Label(TextStyle.Caption, "REWARD_LABEL").TopBand(30, 20, 20),
                        Ui.Label(TextStyle.Counter.Sized(54)).Fill(20, 50, 20, 26).Out(out Text rewards)
                    ),
                Ui.CloseButton<LevelPopup>(popup => popup.Hide())
            )
            .Out("Title", out Text title)
            .AsPopup(
                new LevelPopup
                {
                    titleText = title,
                    goalTitle = goal,
                    goalDescription = description,
                    rewardsText = rewards,
                }
            );

    /// <summary>
    /// The row starts empty, and the popup receives it together with WeakWeapon as the template for
    /// a tile, so the number of tiles is not fixed by this layout. Five tiles take 5 × 160 + 4 × 20
    /// = 880 of the panel's 1060 − 100 = 960, and a sixth would overflow it. Escape is tied to
    /// Cancel, so continuing takes a deliberate press.
    /// </summary>
    static SceneObject Underpowered() =>
        Ui.Dialog(
                "WEAK_WEAPONS_TITLE",
                1060,
                620,
                Ui.Label(TextStyle.Body, "WEAK_WEAPONS_BODY").TopBand(110, 80, 70),
                Ui.Panel(Surface.Sand, Ui.Row(20).Out(out SceneObject list)).Fill(50, 206, 50, 176),
                Ui.Footer(
                    Ui.Button(Tone.Blue, "CANCEL_LABEL", 380)
                        .Named("Cancel")
                        .OnClick<UnderpoweredPopup>(popup => popup.Cancel())
                        .OnEscape(),
                    Ui.Button(Tone.Green, "CONTINUE_LABEL", 380)
                        .Named("Continue")
                        .OnClick<UnderpoweredPopup>(popup => popup.Continue())
                )
            )
            .AsPopup(new UnderpoweredPopup { weaponListContainer = list, weaponTemplate = new(WeakWeapon) });

    /// <summary>
    /// Builds one tile of the weapon list. It returns no separate reference to the icon, so the
    /// name "WeaponIcon" is the handle it leaves for finding that part within the tile.
    /// </summary>
    static SceneObject WeakWeapon() =>
        Ui.Panel(
                Surface.Slab,
                Ui.Icon("question", 120).Named("WeaponIcon").Pin(Anchor.Center, 0, 5),
                Ui.Badge("warning", 56)
            )
            .Sized(160, 170);
}
