namespace Tumbrook.Content;

/// <summary>Pieces that several offers share.</summary>
public static class OfferPieces
{
    /// <summary>A way out that opens after a moment: drain <paramref name="timer"/> while it waits.</summary>
    public static UiRect PatientButton(string id, out Image timer, float width = 380, float height = 104)
    {
        var button = Ui.Button(Tone.Blue, id, width, height)
            .With(Ui.Sliced("panels/rounded").Tinted(Palette.Ink.WithAlpha(0.3f)).Fill(7, 7, 7, 18).Out(out timer));
        (timer.fill, timer.fillAmount) = (ImageFill.FromLeft, 0);
        return button;
    }

    /// <summary>The button of an <see cref="AdPopup"/> that starts its ad.</summary>
    public static UiRect WatchAd(out AdFace face, float width = 400, string id = "OFFER_WATCH_AD") =>
        Ui.WatchAdButton(id, out face, width).OnClick<AdPopup>(popup => popup.WatchAd());

    /// <summary>Catches every click while a popup is on its way out.</summary>
    public static UiRect Blocker() => Ui.Cover(Color.Clear).Named("Blocker").Inactive();

    /// <summary>
    /// The player's gems, on the lower edge of a dialog: higher up it would sit beside the dimmed gem meter of the
    /// screen behind, like a twin.
    /// </summary>
    public static UiRect GemBalance() =>
        Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.Gem, width: 220).Pin(Anchor.BottomRight, -40, -46);
}
