namespace Tumbrook.Content;

/// <summary>What the HUD announces.</summary>
static class HudBanners
{
    /// <summary>A stock burst, sized for the canvas, that waits to be played.</summary>
    public static UiRect Burst(ParticleSystem burst) =>
        Ui.Box("Burst").CenterAt(Anchor.Center, 0, 0, 0, 0).Scaled(100).With(burst.InCanvas().OnDemand());

    public static UiRect FuelWarning() =>
        Ui.Label(TextStyle.Hero.Sized(72).OneLine())
            .Named("FuelWarning")
            .CenterAt(Anchor.Top, 0, -404, 900, 100)
            .Inactive();

    public static UiRect Combo(ControlsText hint) =>
        Ui.Box(
                "Combo",
                Burst(Particles.Debris(14, 0.45f, "currencies/coin", "fx/star")).Out(out ParticleSystem shower),
                Ui.Ribbon("", 720, Tone.Red).Pin(Anchor.Center).Out(out Text phrase)
            )
            // Below the coin and chest meters, and above the fuel warning.
            .CenterAt(Anchor.TopRight, -480, -268, 720, 108)
            .Rotated(3)
            .With(
                new ComboText
                {
                    controlsText = hint,
                    text = phrase,
                    particles = shower,
                }
            )
            .Inactive();

    public static UiRect Prompt() =>
        Ui.Panel(Surface.Cream, Ui.Label(TextStyle.InkHeading.Sized(48)).Fill(40, 18, 40, 28).Out(out Text advice))
            .Named("Prompt")
            .CenterAt(Anchor.Bottom, 0, 330, 860, 132)
            .With(new CanvasGroup { blocksRaycasts = false }, new OnScreenPrompt { promptText = advice })
            .Inactive();

    public static UiRect ControlsHint() =>
        Ui.Panel(
                Surface.Cream,
                Ui.Icon("machine", 124)
                    .Pin(Anchor.Left, 36, 5)
                    .With(new UnscaledSpinner(260))
                    .Out(out UnscaledSpinner roll),
                Ui.Label(TextStyle.InkHeading, "TUTORIAL_CONTROLS").Fill(184, 20, 236, 30),
                Ui.KeyCap("D", 104).PinCenter(Anchor.Right, -160, 14),
                // The finger presses the cap's lower right corner, so that the hand and the ring that its press
                // spreads keep off the letter.
                Ui.Hand(HandAnimator.StartAnimation.None)
                    .PinCenter(Anchor.Right, -104, -42)
                    .Out(out HandAnimator hand)
            )
            .Named("ControlsHint")
            // Below the distance, which a player watches as soon as the boulder moves.
            .CenterAt(Anchor.Top, 0, -300, 820, 190)
            .With(
                new CanvasGroup { alpha = 0 },
                new ControlsText
                {
                    slowVelocity = 1.5f,
                    slowDuration = 2,
                    hideDelay = 0.2f,
                    hideTutorialDelay = 1.2f,
                    showDuration = 0.3f,
                    hideDuration = 0.3f,
                    hand = hand,
                    boulderRotator = roll,
                }
            );

    public static UiRect Letterbox() =>
        Ui.Box(
                "Letterbox",
                Ui.Cover(Palette.Ink).TopBand(130).Out(out UiRect top),
                Ui.Cover(Palette.Ink).BottomBand(130).Out(out UiRect bottom)
            )
            .With(
                new CanvasGroup { blocksRaycasts = false },
                new BlackBars
                {
                    top = top,
                    bottom = bottom,
                    slideDuration = 0.3f,
                }
            );

    /// <summary>
    /// How far the goal's card stands below the race's, so that its ribbon keeps clear of the distance and the goal's
    /// counter under the map line on the widest screens, where the canvas is shortest.
    /// </summary>
    const float GoalDrop = 55;

    public static UiRect Objective() =>
        Ui.Box(
                "Objective",
                Ui.Box(
                        "Goal",
                        Ui.Panel(
                                Surface.Night,
                                Ui.Label(TextStyle.Counter.Sized(40).OneLine()).Fill(30, 50, 30, 24).Out(out Text goal)
                            )
                            .CenterAt(Anchor.Center, 0, -GoalDrop, 720, 140),
                        Ui.Ribbon("", 820).PinCenter(Anchor.Center, 0, 72 - GoalDrop).Out(out Text title)
                    )
                    .Out(out SceneObject normal),
                Race().Inactive().Out(out RaceObjectivePrompt race),
                Ui.Label(TextStyle.Small.Sized(32).Colored(Palette.Gold).OneLine(), "GOAL_HIDDEN_CHEST")
                    .CenterAt(Anchor.Center, 0, -104 - GoalDrop, 900, 46)
                    .Out(out Text optional)
            )
            // From the middle of the screen, which the camera frames alike at every shape of window: so the race's
            // card covers the rival's banner at the start line, which says the same words, at 4:3 as at 16:9.
            .CenterAt(Anchor.Center, 0, 270, 1000, 260)
            .With(
                new ObjectivePrompt
                {
                    primaryText = title,
                    secondaryText = goal,
                    optionalText = optional,
                    normalPrompt = normal,
                    racePrompt = race,
                    moveDuration = 0.5f,
                    holdDuration = 2,
                }
            );

    static UiRect Race()
    {
        static UiRect Word(float size, Color color, string id = "") =>
            Ui.Label(TextStyle.Hero.Sized(size).Colored(color).OneLine(), id);

        return Ui.Box(
                "Race",
                Ui.Icon("pilots/default", 190).PinCenter(Anchor.Center, -230).Out(out UiRect player),
                Ui.Icon("ui/hud/zombie", 190).PinCenter(Anchor.Center, 230).Out(out UiRect zombie),
                Word(130, Palette.Gold).Says("V").CenterAt(Anchor.Center, -40, 14, 130, 170).Out(out UiRect v),
                Word(130, Palette.Red).Says("S").CenterAt(Anchor.Center, 40, -14, 130, 170).Out(out UiRect s),
                Burst(Particles.Sparks(Palette.Gold, 24, 12)).Out(out ParticleSystem sparks),
                // A card of its own, since the rival's banner at the start line says the same words behind it.
                Ui.Panel(
                        Surface.Night,
                        Ui.Label(TextStyle.Heading.OneLine())
                            .CenterAt(Anchor.Top, 0, -42, 1060, 64)
                            .Out(out Text challenge),
                        Ui.Box(
                                "Stakes",
                                Word(54, Color.White, "RACE_WIN_OR").Span(0, 0, 0.48f, 1),
                                Word(54, Palette.Orange, "RACE_EXPLODE").Span(0.5f, 0, 1, 1).Out(out UiRect explode)
                            )
                            .CenterAt(Anchor.Bottom, 0, 44, 680, 80)
                            .Out(out UiRect stakes)
                    )
                    .CenterAt(Anchor.Center, 0, -182, 1560, 168)
                    .Out(out UiRect card)
            )
            .With(
                new RaceObjectivePrompt
                {
                    playerHead = player,
                    zombieHead = zombie,
                    vText = v,
                    sText = s,
                    winText = stakes,
                    explodeText = explode,
                    challengeText = challenge,
                    challengeCard = card,
                    sparkParticles = sparks,
                    playerCenterX = -80,
                    zombieCenterX = 80,
                }
            );
    }
}
