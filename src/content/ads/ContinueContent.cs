/*
 * Lays out the popup that offers to continue a run for an ad or for gems, with a countdown beside
 * the choice. The layout only wires clicks to ContinuePopup and hands it the pieces that change;
 * the cost and the seconds come from the "continue" tuning section.
 */
namespace Tumbrook.Content;

/// <summary>The offer to roll on after a crash.</summary>
public static class ContinueContent
{
    /// <summary>
    /// The ad button is made directly and not through OfferPieces.WatchAd, because its click must
    /// reach ContinuePopup.TryContinue.
    /// </summary>
    public static UiRect Popup()
    {
        var tuning = ProgressionContent.Section("continue");
        // Built ahead of the dialog because it is used twice, as a child and as the popup's
        // countdownContainer.
        var stopwatch = Ui.Picture(Art.Get("loot/stopwatch"))
            .Named("Countdown")
            .Sized(300, 320)
            .With(
                Ui.Icon("loot/stopwatch-fill", 230).Pin(Anchor.Center, 0, -16).Out(out Image ring),
                Ui.Label(TextStyle.Hero.Sized(110)).CenterAt(Anchor.Center, 0, -16, 150, 140).Out(out Text seconds)
            );
        // Makes the ring fill round its centre, so that a changed fill amount shows as a sweep
        // like a clock's.
        ring.fill = ImageFill.Clockwise;

        // The footer's buttons take 460 + 300 = 760 of the 940, so both offers fit side by side.
        // Decline hangs below the dialog: at -120 and 92 high, its top lies 28 under the lower
        // edge. Escape is bound to it and so takes the same way out, through CancelContinue.
        return Ui.Dialog(
                "CONTINUE_TITLE",
                940,
                660,
                Ui.Rays(480).Pin(Anchor.Center, 0, 92),
                stopwatch.Pin(Anchor.Center, 0, 104),
                Ui.Icon("machine", 260).Named("Boulder").Pin(Anchor.Center, 0, 92).Out(out SceneObject boulder),
                Ui.Label(TextStyle.Body, "CONTINUE_HINT").BottomBand(90, 166, 40),
                Ui.Footer(
                    Ui.WatchAdButton("OFFER_WATCH_AD", out var face, 460, tone: Tone.Green)
                        .Named("Revive")
                        .Out(out SceneObject revive)
                        .OnClick<ContinuePopup>(popup => popup.TryContinue()),
                    Ui.Button(Tone.Gold, "", 300, 112)
                        .Named("ReviveWithGems")
                        .Out(out SceneObject payGems)
                        .Out(out Text price)
                        .OnClick<ContinuePopup>(popup => popup.TrySpendGems())
                ),
                Ui.Button(Tone.Blue, "CONTINUE_DECLINE", 400, 92)
                    .Named("Decline")
                    .Pin(Anchor.Bottom, 0, -120)
                    .Out(out SceneObject decline)
                    .OnClick<ContinuePopup>(popup => popup.CancelContinue())
                    .OnEscape(),
                OfferPieces.GemBalance().Out(out SceneObject balance)
            )
            .AsPopup(
                new ContinuePopup
                {
                    adButton = revive,
                    adFace = face,
                    gemsDisplay = balance,
                    countdownContainer = stopwatch,
                    counterText = seconds,
                    counterFill = ring,
                    boulderImage = boulder,
                    closeButton = decline,
                    gemsAdButton = payGems,
                    gemsAdText = price,
                    continueGemCost = tuning.Variable("ContinueGemCost"),
                    continueRunTimerSeconds = tuning.Variable("ContinueRunTimerSeconds"),
                }
            );
    }
}
