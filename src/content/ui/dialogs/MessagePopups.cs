/*
 * Builds the dialogs that show a message or ask for a yes or no, and registers a builder for each
 * under its popup type. Each builder lays out the widgets, captures the parts that change through
 * out variables, and ends in AsPopup, which attaches the logic object that the click handlers
 * name. The captures sit earlier in the chain than AsPopup, so they are assigned by the time the
 * logic object is made. The two-button dialogs share one layout, Ask, and differ in their texts,
 * icon, colour and logic object.
 */
namespace Tumbrook.Content;

/// <summary>The popups that tell the player something, or ask a simple question.</summary>
public static class MessagePopups
{
    /// <summary>
    /// What is handed over for each type is a function, not a finished dialog. The layouts without
    /// parameters go in as method groups, while Confirmation needs its texts and so is wrapped in a
    /// lambda.
    /// </summary>
    public static void File(AssetIndex assets)
    {
        assets.AddPopup(PopupType.Modal, Modal);
        assets.AddPopup(PopupType.GenericText, Message);
        assets.AddPopup(PopupType.GenericTextNOBG, BareMessage);
        assets.AddPopup(PopupType.GenericConfirmation, Question);
        assets.AddPopup(
            PopupType.QuitConfirmation,
            () => Confirmation("QUIT_LABEL", "QUIT_TITLE", "power", "QUIT_LABEL")
        );
        // The one confirmation here that overrides the default red of the agree button, with
        // green.
        assets.AddPopup(
            PopupType.NoFuelConfirmation,
            () => Confirmation("NO_KEYS_TITLE", "NO_KEYS_QUESTION", "currencies/key", "CONTINUE_LABEL", Tone.Green)
        );
        assets.AddPopup(
            PopupType.DiscardChestConfirmation,
            () => Confirmation("ARE_YOU_SURE", "DISCARD_CHEST_QUESTION", "warning", "DISCARD_LABEL")
        );
    }

    /// <summary>
    /// A picture with text below it and arrows to turn pages. The title, description and action
    /// label start blank because ModalPopup receives those Text objects and the two strings for the
    /// action. The picture band begins 84 below the top and is 400 high, so its middle lies at 84 +
    /// 200 = 284, which is where both arrows are centred; the description starts at 500, 16 below
    /// the band. Move the band and these numbers must follow. The button, Escape, Enter and a click
    /// anywhere lead to the same TapAnywhereAction, so they cannot drift apart.
    /// </summary>
    static SceneObject Modal() =>
        Ui.Dialog(
                "",
                1120,
                860,
                Ui.Panel(Surface.Sand)
                    .TopBand(400, 84, 70)
                    .With(
                        Ui.Box("Frame", Ui.Picture(Ui.IconArt("pilot")).With(new AspectFitter()).Out(out Image image))
                            .Fill(24)
                    ),
                Ui.Label(TextStyle.Body).Named("Description").Fill(70, 500, 70, 164).Out(out Text description),
                Ui.RoundButton(Tone.Blue, "chevron-left", 104)
                    .Named("Previous")
                    .PinCenter(Anchor.TopLeft, 10, -284)
                    .OnClick<ModalPopup>(popup => popup.PrevPage())
                    .Out(out SceneObject previous),
                Ui.RoundButton(Tone.Blue, "chevron-right", 104)
                    .Named("Next")
                    .PinCenter(Anchor.TopRight, -10, -284)
                    .OnClick<ModalPopup>(popup => popup.NextPage())
                    .Out(out SceneObject next),
                Ui.Footer(
                    Ui.Button(Tone.Green)
                        .Named("Action")
                        .OnClick<ModalPopup>(popup => popup.TapAnywhereAction())
                        .OnEscape()
                        .OnKey(Key.Enter)
                        .Out(out Text action)
                )
            )
            .Out("Title", out Text title)
            .OnClickAnywhere<ModalPopup>(popup => popup.TapAnywhereAction())
            .AsPopup(
                new ModalPopup(
                    title,
                    description,
                    action,
                    image,
                    next,
                    previous,
                    nextStringLocId: "NEXT_PAGE",
                    closeStringLocId: "GOT_IT_LABEL"
                )
            );

    /// <summary>
    /// The button, Escape and a click anywhere end in the same Hide, so this notice reports no
    /// choice. The title is fetched from the dialog by the name "Title", while the description and
    /// the button's caption are captured where they are made.
    /// </summary>
    static SceneObject Message() =>
        Ui.Dialog(
                "",
                1000,
                500,
                Ui.Label(TextStyle.Body.Sized(38)).Named("Description").Fill(64, 84, 64, 168).Out(out Text description),
                Ui.Footer(
                    Ui.Button(Tone.Green, width: 520)
                        .Named("Close")
                        .OnClick<GenericTextPopup>(popup => popup.Hide())
                        .OnEscape()
                        .Out(out Text action)
                )
            )
            .Out("Title", out Text title)
            .OnClickAnywhere<GenericTextPopup>(popup => popup.Hide())
            .AsPopup(
                new GenericTextPopup
                {
                    titleText = title,
                    descriptionText = description,
                    actionText = action,
                }
            );

    // A notice with nothing to press: a click anywhere or Escape puts it away, or it would hold the screen for ever.
    static SceneObject BareMessage() =>
        Ui.Popup(Ui.Label(TextStyle.Heading.Sized(72)).Sized(1500, 400).Out(out Text text))
            .OnClickAnywhere<GenericTextNoBGPopup>(popup => popup.Hide())
            .OnEscape()
            .AsPopup(new GenericTextNoBGPopup { titleText = text });

    /// <summary>
    /// Reuses Ask for a question whose words are supplied later. The three texts are found by the
    /// names that Ask gives its parts, so renaming "Question", "Cancel" or "Agree" there breaks
    /// this lookup. The titleText field receives the label beside the icon, not the dialog's
    /// heading, which stays ARE_YOU_SURE.
    /// </summary>
    static SceneObject Question() =>
        Ask("ARE_YOU_SURE", "", "question", "", "", Tone.Green)
            .Out("Question", out Text question)
            .Out("Cancel", out Text cancel)
            .Out("Agree", out Text submit)
            .AsPopup(
                new GenericConfirmationPopup
                {
                    titleText = question,
                    cancelText = cancel,
                    submitText = submit,
                }
            );

    /// <summary>
    /// For questions whose words are known when the dialog is built: the cancel caption is fixed
    /// and no Text needs capturing. Red is the default for the agree button, so a harmless choice
    /// has to ask for another tone.
    /// </summary>
    static SceneObject Confirmation(
        string titleId,
        string questionId,
        string icon,
        string agreeId,
        Tone tone = Tone.Red
    ) => Ask(titleId, questionId, icon, "CANCEL_LABEL", agreeId, tone).AsPopup(new ConfirmationPopup());

    /// <summary>
    /// The shared layout of the two-button questions, returned without logic so that the caller can
    /// attach its own with AsPopup. Both handlers take a ConfirmationPopup, so whatever is attached
    /// must be usable as one. Escape is bound to Cancel and no key to Agree, which keeps a stray
    /// key press from agreeing. The panel stops 176 above the bottom edge to leave room for the
    /// footer.
    /// </summary>
    static UiRect Ask(string titleId, string questionId, string icon, string cancelId, string agreeId, Tone tone) =>
        Ui.Dialog(
            titleId,
            960,
            500,
            Ui.Panel(Surface.Sand)
                .Fill(50, 90, 50, 176)
                .With(
                    Ui.Icon(icon, 150).Pin(Anchor.Left, 44),
                    Ui.Label(TextStyle.InkHeading.Sized(40), questionId).Named("Question").Fill(220, 16, 36, 16)
                ),
            Ui.Footer(
                Ui.Button(Tone.Blue, cancelId, 380)
                    .Named("Cancel")
                    .OnClick<ConfirmationPopup>(popup => popup.CancelThenClose())
                    .OnEscape(),
                Ui.Button(tone, agreeId, 380).Named("Agree").OnClick<ConfirmationPopup>(popup => popup.AgreeThenClose())
            )
        );
}
