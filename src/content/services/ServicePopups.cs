/*
 * Builds the dialogs for consent, updates, a damaged save and rating, along with the page viewer,
 * and wires their buttons to the popup components that act on them. Notice gives the plain ones
 * their shared shape, which the account deletion notices use too, while the terms, the page and
 * the rating lay out their own. Small extensions then adjust a finished dialog: Closable adds a
 * close button, Undimmed clears the overlay, and Framed attaches a popup together with a
 * PopupFrame.
 */
namespace Tumbrook.Content;

/// <summary>What the service modules put to the player: the terms, personalised ads, updates and the rating.</summary>
public static class ServicePopups
{
    /// <summary>Above the canvas of the service modules' own popups.</summary>
    const int PageSortingOrder = 900;

    /// <summary>
    /// The terms label gets no text id here. Its Text and its TextEventHandler are both captured
    /// and handed to LegalTermsPopup, along with the two page addresses, so the popup works on the
    /// label that is shown.
    /// </summary>
    public static SceneObject LegalTerms()
    {
        // Read at each build, so the addresses come from the settings, or from the bundled pages
        // where none are set.
        var pages = ServiceLinks.Load();
        // The words sit together between the picture and the buttons, however many lines a language needs.
        return Ui.Dialog(
                "TOS_READY_TITLE",
                1120,
                680,
                Ui.Icon("brand/icon", 170).Named("Brand").Pin(Anchor.Top, 0, -80),
                Ui.Box(
                        "Words",
                        Ui.Label(TextStyle.Body.Sized(38))
                            .Named("Terms")
                            .Out(out Text body)
                            .With(new TextEventHandler())
                            .Out(out TextEventHandler links),
                        Ui.Label(TextStyle.Body.Sized(28), Identifiers.TOS_ADS_NOTE).Named("AdsNote")
                    )
                    .Fill(70, 258, 70, 170)
                    .With(
                        new VerticalLayout
                        {
                            spacing = 22,
                            childWidth = ChildSize.Fill,
                            childHeight = ChildSize.Preferred,
                        }
                    ),
                Ui.Footer(
                    Ui.Button(Tone.Red, "DENY_LABEL").OnClick<LegalTermsPopup>(popup => popup.OnRejectButtonPressed()),
                    Ui.Button(Tone.Green, "ACCEPT_LABEL", 440)
                        .OnClick<LegalTermsPopup>(popup => popup.OnAcceptButtonPressed())
                )
            )
            .Undimmed()
            .AsPopup(
                new LegalTermsPopup(body)
                {
                    tosURL = pages.terms,
                    privacyPolicyURL = pages.privacy,
                    textEventHandler = links,
                }
            );
    }

    /// <summary>A page of the game, such as the terms, over everything else, even the terms' own question.</summary>
    public static SceneObject Page()
    {
        var column = Ui.Column(
            0,
            Ui.Label(TextStyle.Body.Sized(30).Aligned(Anchor.Left)).Named("Text").Out(out Text body)
        );
        // The column already has a layout, so that one is changed. Preferred height lets the label
        // grow with its text, which gives the scroll view the full length to move through.
        var layout = column.RequireComponent<VerticalLayout>();
        (layout.childWidth, layout.childHeight) = (ChildSize.Fill, ChildSize.Preferred);
        // Order 900 puts it above the module canvas, which uses 800. Title and body start without
        // text, and both go to PageViewer.
        return Ui.Screenful("PageViewer", PageSortingOrder)
            .With(
                Ui.Dialog(
                        "",
                        1400,
                        900,
                        Ui.Scroll(column, padding: 24).Fill(60, 110, 60, 170),
                        Ui.Footer(
                            Ui.Button(Tone.Green, "CLOSE_LABEL").OnEscape().OnClick<PageViewer>(page => page.Close())
                        )
                    )
                    .Out("Title", out Text title)
            )
            .With(new PageViewer { titleText = title, bodyText = body });
    }

    /// <summary>
    /// Gives three different answers: the buttons send DENY or ACCEPT, while closing sends CANCEL,
    /// so leaving the question is not recorded as a refusal.
    /// </summary>
    public static SceneObject PersonalizedAds() =>
        Notice(
                "PERSONALIZED_ADS_TITLE",
                "eye",
                "PERSONALIZED_ADS_DESCRIPTION",
                Ui.Button(Tone.Red, "DENY_LABEL").OnClick<AdTrackingPopup>(popup => popup.Answer(EConsent.DENY)),
                Ui.Button(Tone.Green, "ACCEPT_LABEL").OnClick<AdTrackingPopup>(popup => popup.Answer(EConsent.ACCEPT))
            )
            .Closable<AdTrackingPopup>(popup => popup.Answer(EConsent.CANCEL))
            .AsPopup(new AdTrackingPopup());

    /// <summary>
    /// Escape does the same as the continue button, so backing out never leads to the store.
    /// </summary>
    public static SceneObject OptionalUpdate() =>
        Notice(
                "UPDATE_LABEL",
                "upgrade",
                "OPTIONAL_UPDATE_DESC",
                Ui.Button(Tone.Blue, "CONTINUE_LABEL")
                    .OnEscape()
                    .OnClick<NotifyOptionalUpdatePopup>(popup => popup.ContinueToGame()),
                UpdateButton()
            )
            .Undimmed()
            .Framed(new NotifyOptionalUpdatePopup());

    public static SceneObject DamagedSave() =>
        Notice(
                "SAVE_DAMAGED_TITLE",
                "warning",
                "SAVE_DAMAGED_DESC",
                Ui.Button(Tone.Green, "CONTINUE_LABEL").OnEscape().OnClick<DamagedSavePopup>(popup => popup.Continue())
            )
            .Undimmed()
            .Framed(new DamagedSavePopup());

    /// <summary>
    /// Offers only the update: unlike the optional one it has no continue button, close button or
    /// Escape action.
    /// </summary>
    public static SceneObject ForcedUpdate() =>
        Notice("FORCED_UPDATE_TITLE", "warning", "FORCED_UPDATE_DESC", UpdateButton())
            .Undimmed()
            .Framed(new NotifyForceUpdatePopup());

    public static SceneObject RateUs()
    {
        // Counts from 1 to 5, so each star holds the rating it stands for. The array keeps one set
        // of stars, used both for the row and for the popup's list.
        UiRect[] stars = [.. Enumerable.Range(1, 5).Select(Star)];
        return Ui.Dialog(
                "RATE_US_LABEL",
                1000,
                560,
                Ui.Label(TextStyle.InkHeading, "GAME_ENJOY_LABEL").TopBand(80, 90, 60),
                Ui.Row(14, stars).TopBand(160, 190),
                Ui.Footer(
                    Ui.Button(Tone.Green, "SEND_LABEL")
                        .Out(out Button send)
                        .Pulsing()
                        .OnClick<RateUsPopup>(popup => popup.Rate())
                ),
                Ui.CloseButton<RateUsPopup>(popup => popup.Hide())
            )
            .With(new CanvasGroup())
            .Framed(
                new RateUsPopup
                {
                    noStarSprite = Ui.IconArt("star-empty"),
                    starSprite = Ui.IconArt("star"),
                    stars = [.. stars.Select(star => star.RequireComponent<RateUsStar>())],
                    sendButton = send,
                }
            );
    }

    /// <summary>A picture, a few words and a row of buttons.</summary>
    public static UiRect Notice(string titleId, string icon, string textId, params ReadOnlySpan<SceneObject> buttons) =>
        Ui.Dialog(
            titleId,
            1000,
            600,
            Ui.Icon(icon, 150).Pin(Anchor.Top, 0, -86),
            Ui.Label(TextStyle.Body, textId).Fill(70, 250, 70, 170),
            Ui.Footer(buttons)
        );

    /// <summary>
    /// Starts as the empty star, the same art as the popup's noStarSprite. The third star is named
    /// Star3 and carries numStars 3.
    /// </summary>
    static UiRect Star(int count)
    {
        var star = Ui.Icon("star-empty", 144).Named($"Star{count}").Out(out Image image);
        // A star has to receive the pointer itself, so its image is made a raycast target.
        image.raycastTarget = true;
        return star.With(new RateUsStar { image = image, numStars = count });
    }

    /// <summary>
    /// Its handler is typed to NotifyUpdatePopup, not to either dialog's own popup, so that one
    /// button serves both the optional and the forced update.
    /// </summary>
    static UiRect UpdateButton() =>
        Ui.Button(Tone.Green, "UPDATE_LABEL", 400).OnClick<NotifyUpdatePopup>(popup => popup.OpenStore());

    static UiRect Closable<T>(this UiRect dialog, Action<T> close)
        where T : class
    {
        // Relies on the tree that Ui.Dialog builds: a "Body" whose first child holds the contents.
        // If that name or nesting changes, this throws while the popup is being built.
        dialog.Find("Body")!.children[0].Add(Ui.CloseButton(close));
        return dialog;
    }

    /// <summary>For the boot scene, whose backdrop has nothing to hide.</summary>
    static UiRect Undimmed(this UiRect dialog)
    {
        dialog.Out("Overlay", out Image overlay);
        // Only the colour changes; the overlay image stays in the dialog.
        overlay.color = Color.Clear;
        return dialog;
    }

    /// <summary>
    /// The PopupFrame takes the popup's place in AsPopup, and the real popup is added beside it.
    /// The name comes from the runtime type, so the rating dialog is called RateUsPopup although
    /// the parameter is an InGamePopup.
    /// </summary>
    static UiRect Framed(this UiRect dialog, InGamePopup popup) =>
        dialog.AsPopup(new PopupFrame()).Named(popup.GetType().Name).With(popup);
}
