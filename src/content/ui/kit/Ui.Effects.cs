/*
 * Builds the pieces that decorate the interface or guide the player: turning icons, a glow, the
 * tutorial's hand, confetti and a cover for waiting. Each method returns a tree with its moving
 * component already attached, so callers only place it and switch it on or off. Hand and
 * TimeBlocker also pass their inner pieces to that component, which changes them afterwards.
 */
namespace Tumbrook.Content;

public static partial class Ui
{
    /// <summary>
    /// Turns by the same component as Rays, at 280 against 12, so the two differ only in art, tint
    /// and speed.
    /// </summary>
    public static UiRect Spinner(float size = 110) =>
        Icon("ui/effects/spinner", size).Named("Spinner").With(new UnscaledSpinner(280));

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static UiRect Rays(float size = 520, Color? color = null) =>
        Icon("ui/effects/rays", size)
            .Named("Rays")
            .Tinted(color ?? Palette.Gold.WithAlpha(0.7f))
            .With(new UnscaledSpinner(12));

    /// <summary>
    /// Stands still, unlike Rays, and its default gold is not thinned, so pass a colour with its
    /// own alpha for a fainter glow.
    /// </summary>
    public static UiRect Glow(float size = 260, Color? color = null) =>
        Icon("ui/effects/glow", size).Named("Glow").Tinted(color ?? Palette.Gold);

    /// <summary>The tutorial's hand, with its fingertip on the centre of its box.</summary>
    public static UiRect Hand(HandAnimator.StartAnimation animation = HandAnimator.StartAnimation.Tapping)
    {
        // The hand swings about its wrist.
        static UiRect Palm(float x, float y) =>
            Picture(Art.Get("ui/effects/hand")).CenterAt(Anchor.Center, x, y, 130, 155).Pivot(Anchor.Bottom);

        // Children are drawn in order: the ring lowest, then the shadow, then the hand. The shadow
        // is the same picture in faint ink, 10 to the right and 10 below the hand, and both pivot
        // at the bottom so they swing alike. HandAnimator takes them in another order: hand,
        // shadow, ring.
        return Box(
                "Hand",
                Icon("ui/effects/ring", 96).Out(out UiRect touch),
                Palm(16, -72).Tinted(Palette.Ink.WithAlpha(0.3f)).Out(out UiRect shadow),
                Palm(6, -62).Out(out UiRect hand)
            )
            .Sized(100, 100)
            .With(
                new HandAnimator(hand, shadow, touch)
                {
                    startAnimation = animation,
                    tapDuration = 0.3f,
                    tapFXDuration = 0.15f,
                    tapFXPulseDuration = 0.35f,
                    tapFXPulseScale = 1.25f,
                    untapAngle = -16,
                    shadowTapAngle = -4,
                }
            );
    }

    /// <summary>Rains over the whole screen for as long as it is active.</summary>
    public static UiRect Confetti() =>
        new UiRect("Confetti")
        {
            new ParticleSystem
            {
                // One of these shapes and a palette colour make up a piece. The limit of 320
                // leaves room: a piece lives at most 3.6, so a rate of 45 keeps about 162 alive,
                // and the burst of 70 brings that to 232. A burst is gone before the 4-second loop
                // comes round. Raise maxParticles along with the rate, burst or lifetime, or
                // pieces will be held back.
                sprites =
                [
                    Art.Get("ui/effects/confetti-strip"),
                    Art.Get("ui/effects/confetti-curl"),
                    Art.Get("ui/effects/sparkle"),
                ],
                palette = [Palette.Gold, Palette.Pink, Palette.Green, Palette.Blue, Palette.Orange, Palette.Purple],
                burst = 70,
                rate = 45,
                duration = 4,
                loops = true,
                isUnscaled = true,
                followsObject = true,
                maxParticles = 320,
                area = new(2560, 0),
                direction = -90,
                spread = 50,
                lifetime = (2.4f, 3.6f),
                startSpeed = (150, 650),
                startSize = (24, 46),
                startRotation = (0, 360),
                spin = (-320, 320),
                gravity = 320,
                drag = 0.8f,
            },
        }.CenterAt(Anchor.Top, 0, 30, 0, 0);

    /// <summary>Covers its parent, a part of a dialog, until the server's time is known.</summary>
    public static UiRect TimeBlocker() =>
        Box(
                "TimeBlocker",
                Panel(Surface.Well).Inactive().Out(out Image cover),
                Spinner().Inactive().Out(out Image spinner),
                Label(TextStyle.LightBody, "FAILED_EVENT_LOAD_DESC").Fill(40).Inactive().Out(out Text failure)
            )
            .Grouped(out var group)
            .With(
                new TimeLoadingBlocker
                {
                    canvasGroup = group,
                    bg = cover,
                    icon = spinner,
                    text = failure,
                    loadingTimeout = new("TimeLoadingTimeout", 10),
                }
            );
}
