/*
 * Registers the chain reward popup with the asset index and builds its whole scene in code. File
 * hands over Popup as the builder. Popup calls Slot once for each of five prizes and gets back a
 * root to lay out and a display component to drive it. It then puts the row, progress bar, rest
 * hint, cover and time blocker in a dialog. The parts that change at run time are caught in out
 * variables during layout and passed to ChainRewardPopup at the end, so layout has to come before
 * the component.
 */
namespace Tumbrook.Content;

/// <summary>The reward chain: five prizes in a row, each taken for an ad, under a cover while the chain rests.</summary>
public static class ChainRewardContent
{
    /// <summary>
    /// Spacing runs from centre to centre, so neighbouring slots stand 320 - 270 = 50 apart. Five
    /// slots span 4 * 320 + 270 = 1550, which just fits the row's 1600; a wider slot or spacing
    /// needs a wider row and dialog.
    /// </summary>
    const float SlotWidth = 270;
    const float SlotHeight = 420;
    const float SlotSpacing = 320;

    /// <summary>
    /// Not one picture per slot: every slot builds all five, stacked and hidden, and its display
    /// receives them in this order, from a single coin up to an open chest.
    /// </summary>
    static readonly string[] _coinPictures =
    [
        "currencies/coin",
        "loot/coins",
        "loot/coin-heap",
        "loot/chest-closed",
        "loot/chest-open",
    ];
    /// <summary>
    /// Pictures repeat here, so the list has five entries like the coin list while using only two
    /// different pictures.
    /// </summary>
    static readonly string[] _gemPictures = ["currencies/gem", "currencies/gem", "loot/gems", "loot/gems", "loot/gems"];

    public static void File(AssetIndex assets) => assets.AddPopup(PopupType.ChainReward, Popup);

    static SceneObject Popup()
    {
        var chain = ProgressionContent.Section("chain");
        // The array matters because slots is walked twice, for the roots in the row and for the
        // displays in the popup. A lazy sequence would run Slot again on the second walk and give
        // the popup displays that are not in the scene.
        var slots = Enumerable.Range(0, 5).Select(Slot).ToArray();
        // The four arrows sit halfway between slot centres: gaps 0 to 3 give x = -480, -160, 160
        // and 480, between slots at -640, -320, 0, 320 and 640. The cast gives arrows and slots
        // one element type for the child list.
        var row = Ui.Box(
                "Slots",
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(gap =>
                            (SceneObject)
                                Ui.Icon("next", 56)
                                    .Tinted(Palette.Lavender)
                                    .Pin(Anchor.Center, (gap - 1.5f) * SlotSpacing, 40)
                        ),
                    .. slots.Select(slot => (SceneObject)slot.root),
                ]
            )
            .CenterAt(Anchor.Center, 0, -40, 1600, SlotHeight);
        // Starts hidden and goes to the popup as resetBlocker, with its label as resetText. Its
        // margins match those of the time blocker in the body, so change the two together.
        var cover = Ui.Box(
                "Resting",
                Ui.Panel(Surface.Well).Tinted(Color.White.WithAlpha(0.94f)),
                Ui.Icon("lock", 150).Pin(Anchor.Center, 0, 70),
                Ui.Label(TextStyle.Heading.Sized(52).OneLine())
                    .Named("ResetTime")
                    .CenterAt(Anchor.Center, 0, -60, 1200, 80)
                    .Out(out Text resetText)
            )
            .Fill(30, 120, 30, 40)
            .Inactive();
        var progress = Ui.Box(
                "Progress",
                Ui.Bar(Tone.Gold, out Image fill, 900, 40, onDark: true).Pin(Anchor.Center, 0, 0),
                Ui.Label(TextStyle.Small.Sized(28).OneLine()).Fill(0, 2, 0, 6).Out(out Text percent)
            )
            .CenterAt(Anchor.Top, 0, -110, 900, 40);
        // The popup takes the whole box as timeButton and the text inside it as timeText, so the
        // icon goes with the box when the box is switched.
        var hint = Ui.Box(
                "Rest",
                Ui.IconAndText(
                        "clock",
                        Ui.Label(TextStyle.Small.Colored(Palette.Lavender).OneLine(), "CHAIN_REWARD_RESTS"),
                        40
                    )
                    .Out(out Text hintText)
            )
            .CenterAt(Anchor.Bottom, 0, 56, 1200, 48);
        // Child order is layer order: the cover comes after the row it hides, and the time blocker
        // comes last, over the cover too. Grouped yields the group that the popup holds as
        // canvasGroup; the confetti is added to the dialog instead, outside this group.
        var body = Ui.Box(
                "Chain",
                progress,
                row,
                hint,
                cover,
                Ui.TimeBlocker().Fill(30, 120, 30, 40).Out(out TimeLoadingBlocker blocker)
            )
            .Grouped(out var group);
        var confetti = Ui.Box("Confetti", Ui.Confetti()).Inactive();
        // The dialog chain is evaluated before the argument of AsPopup, which is why
        // confettiParent, set by Out within the chain, can be read in the initializer. The
        // displays keep slot order, first prize first. The progress curve's middle key, 0.16 at
        // 0.2, lies below the straight line from 0 to 1.
        return Ui.Dialog(
                Surface.Purple,
                Tone.Blue,
                "CHAIN_REWARD_TITLE",
                1720,
                800,
                body,
                Ui.CloseButton<ChainRewardPopup>(popup => popup.Hide())
            )
            .With(confetti.Out(out SceneObject confettiParent))
            .AsPopup(
                new ChainRewardPopup
                {
                    canvasGroup = group,
                    list = ProgressionContent.chainRewards,
                    displays = [.. slots.Select(slot => slot.display)],
                    progressFill = fill,
                    progressText = percent,
                    progressCurve = Curve.Smooth((0, 0), (0.2f, 0.16f), (1, 1)),
                    _progressVariable = new("chainProgress"),
                    confettiParent = confettiParent,
                    numClaimsNotificationTrigger = chain.Variable("ChainRewardNotificationClaims"),
                    resetBlocker = cover,
                    resetText = resetText,
                    _resetTimeVariable = new("resetTime"),
                    resetDuration = ProgressionContent.chainResetDuration,
                    timeLoadingBlocker = blocker,
                    timeText = hintText,
                    timeButton = hint,
                }
            );
    }

    /// <summary>
    /// Builds one slot for an index from 0 to 4 and returns both its root and its display, so that
    /// Popup can place the one and hand on the other. Index 4, the last prize, gets a purple face
    /// and live glitter.
    /// </summary>
    static (UiRect root, ChainRewardDisplay display) Slot(int index)
    {
        // Made into arrays so that the box and the display share the same icon objects; a lazy
        // sequence would build a second set for the display.
        var coinIcons = _coinPictures.Select(art => (SceneObject)Ui.Icon(art, 170).Inactive()).ToArray();
        var gemIcons = _gemPictures.Select(art => (SceneObject)Ui.Icon(art, 170).Inactive()).ToArray();
        // The coin and gem boxes occupy the same place and both start active, though their
        // pictures are hidden. Each amount label is added beside the pictures, not among them, so
        // an index into the icon array always means a picture.
        var reward = Ui.Box(
                "Reward",
                Ui.Box("Coins", [.. coinIcons])
                    .With(Ui.Label(TextStyle.Heading.Sized(46).OneLine()).BottomBand(60, -10).Out(out Text coins))
                    .Out(out SceneObject coinBox),
                Ui.Box("Gems", [.. gemIcons])
                    .With(Ui.Label(TextStyle.Heading.Sized(46).OneLine()).BottomBand(60, -10).Out(out Text gems))
                    .Out(out SceneObject gemBox)
            )
            .CenterAt(Anchor.Top, 0, -150, 220, 200);
        // The click handler names only the display's type, since the display does not exist yet:
        // it is added to the slot root further down, above this button in the tree. The spinner
        // alone starts hidden, and the "Full" label starts without text.
        var button = Ui.BlankButton(
                Tone.Green,
                230,
                88,
                Ui.Icon("ad", 50).Pin(Anchor.Left, 4, 0).Out(out SceneObject adIcon),
                Ui.Label(TextStyle.Heading.Sized(36).OneLine(), "CLAIM").Fill(56, 0, 0, 0).Out(out Text claimText),
                Ui.Label(TextStyle.Heading.Sized(36).OneLine()).Named("Full").Out(out Text fullText),
                Ui.Spinner(60).Inactive().Out(out SceneObject loader)
            )
            .Named("Claim")
            .Out(out Button claim)
            .Out(out Image claimImage)
            .OnClick<ChainRewardDisplay>(slot => slot.TryClaim());
        // Index 0 lands at x = -640 and is named Slot1; index 2 is in the centre. Children go from
        // back to front: outline, face and shine first, then the prize, the claimed mark and the
        // button. Both branches of the glitter choice assign sparkles, so the display has a
        // particle system in every slot, though only the last one starts active.
        var slot = new UiRect($"Slot{index + 1}")
            .Sized(SlotWidth, SlotHeight)
            .Pin(Anchor.Center, (index - 2) * SlotSpacing, 0)
            .With(
                Ui.Sliced("cards/back").Named("Outline").Fill(-8).Tinted(Palette.Gold).Out(out Image outline),
                Ui.Sliced("cards/face")
                    .Named("Face")
                    .Tinted(index == 4 ? Palette.Purple : Palette.Blue)
                    .Out(out Image face),
                Ui.Sliced("cards/shine").Fill(5, 5, 5, 14),
                Ui.Chip(width: 120, height: 44).Says($"{index + 1}").PinCenter(Anchor.Top, 0, -4),
                index == 4
                    ? Glitter().Pin(Anchor.Center, 0, 60).Out(out ParticleSystem sparkles)
                    : Glitter().Inactive().Out(out sparkles),
                Ui.Box("Pulse", reward).Fill().Out(out SceneObject rewardPulse),
                Ui.Icon("check", 110).Named("ClaimedMark").Pin(Anchor.Center, 0, 96).Inactive().Out(out Image mark),
                Ui.Box("Press", button.Pin(Anchor.Bottom, 0, 26)).Fill().Out(out SceneObject pressPulse),
                LootEffects.Sparkles(reach: 0.7f).Pin(Anchor.Center, 0, 40).Out(out ParticleSystem fireworks)
            );
        // The animator sits on the wrapper box while the display gets the inner box as
        // rewardContainer, so the two act on separate objects.
        var rewardPulser = rewardPulse.Add(
            new CallToActionAnimator
            {
                amount = 1.06f,
                duration = 0.3f,
                repeatDelay = 1.4f,
            }
        );
        // Unlike the reward's animator, this one does not play on being enabled; the display holds
        // it as claimButtonPulser.
        var claimPulser = pressPulse.Add(new CallToActionAnimator { amount = 1.08f, playWhenEnabled = false });
        // Add returns the component it was given, which lets the tuple carry the display. The
        // outline and face were tinted above for the unclaimed state; the claimed colours are
        // passed here.
        return (
            slot,
            slot.Add(
                new ChainRewardDisplay
                {
                    coinsContainer = coinBox,
                    coinIcons = coinIcons,
                    coinsText = coins,
                    gemsContainer = gemBox,
                    gemIcons = gemIcons,
                    gemText = gems,
                    rewardContainer = reward,
                    rewardPulser = rewardPulser,
                    claimButtonPulser = claimPulser,
                    sparkles = sparkles,
                    fireworks = fireworks,
                    outlineContainer = outline,
                    bgContainer = face,
                    outlineClaimedColor = Palette.Green,
                    bgClaimedColor = Color.Hex(0x6A50B5),
                    claimButton = claim,
                    claimButtonImage = claimImage,
                    fullText = fullText,
                    adIcon = adIcon,
                    claimText = claimText,
                    claimButtonLoader = loader,
                    doneColor = Color.White.WithAlpha(0.6f),
                    claimColor = Color.White,
                    unclaimableColor = Color.Hex(0xB9B2D6),
                    unclaimedTextColor = Palette.Lavender,
                    claimedSprite = mark,
                }
            )
        );
    }

    /// <summary>A gentle twinkle that goes on for as long as it is active.</summary>
    static UiRect Glitter() =>
        new UiRect("Glitter")
        {
            new ParticleSystem
            {
                // About 5 * 1.2 = 6 sparkles are alive at once if the rate is per second, well
                // under the limit of 24, so a higher rate has room before the limit cuts it.
                sprites = [Art.Get("ui/effects/sparkle")],
                palette = [Color.White, Palette.Gold],
                rate = 5,
                loops = true,
                duration = 2,
                isUnscaled = true,
                followsObject = true,
                maxParticles = 24,
                area = new(200, 220),
                spread = 360,
                lifetime = (0.6f, 1.2f),
                startSpeed = (10, 40),
                startSize = (18, 38),
                startRotation = (0, 360),
                spin = (-90, 90),
            },
        }.Sized(0, 0);
}
