/*
 * Registers four popups for account deletion under their popup types and builds each one when it
 * is asked for. The path runs from the explanation to the confirmation, whose red button asks
 * AccountDeletion to do the work; the other two report success or failure. Both questions keep
 * their red button tied to a tick box through NeedsTick, and both offer a way back to the
 * settings. The two notices borrow their layout from ServicePopups.Notice.
 */
namespace Tumbrook.Content;

/// <summary>The two questions before an account is deleted, and the two notices after.</summary>
public static class AccountDeletionPopups
{
    /// <summary>
    /// Prefix of the text ids that belong to this flow, so Id + "TITLE" reads
    /// STR_ACCOUNT_DELETION_TITLE. Ids passed without it, such as CLOSE_LABEL, are used as they
    /// stand.
    /// </summary>
    const string Id = "STR_ACCOUNT_DELETION_";

    public static void File(AssetIndex assets)
    {
        // The builders are passed as methods, not called, so registering creates no dialog yet.
        assets.AddPopup(PopupType.DeleteProfile, Explanation);
        assets.AddPopup(PopupType.ConfirmDeleteProfile, Confirmation);
        assets.AddPopup(PopupType.DeleteProfileDone, Done);
        assets.AddPopup(PopupType.DeleteProfileError, Failed);
    }

    static SceneObject Explanation()
    {
        // Kept in a variable because both the scroll view and the popup need this same column.
        var text = Ui.Column(12, Paragraph("TEXT", 92), Paragraph("CONDITIONS", 92), Paragraph("UNAVAILABLE", 140));
        // Arguments are evaluated from left to right, so the toggle has to come before the footer:
        // NeedsTick(accept) uses the variable that the toggle's Out fills.
        var dialog = Ui.Dialog(
            Id + "TITLE",
            1160,
            820,
            Ui.Label(TextStyle.InkHeading, Id + "SUBTITLE").TopBand(70, 84, 60),
            Ui.Scroll(text).Fill(60, 160, 60, 270).Out(out ScrollView scroll),
            Ui.Box("More", Ui.Icon("down", 48).Bobbing(6).Out(out ViolatorAnimator more).Inactive())
                .Place(Anchor.BottomRight, -30, 280, 48, 48),
            Ui.Toggle(Id + "CONFIRMATION_FIRST", 860).Pin(Anchor.Bottom, 0, 176).Out(out Toggle accept),
            Ui.Footer(
                BackToSettings().OnClick<DeleteProfilePopup>(popup => popup.Hide()),
                Ui.Button(Tone.Red, "CONTINUE_LABEL")
                    .NeedsTick(accept)
                    .Opens(PopupType.ConfirmDeleteProfile)
                    .OnClick<DeleteProfilePopup>(popup => popup.Hide())
            )
        );
        // Made after the dialog because it takes the toggle and the arrow that the layout hands
        // out. The scroll event must reach this same instance, which then goes to AsPopup.
        var popup = new DeleteProfilePopup(text, accept, more);
        scroll.onValueChanged += popup.OnScrollViewInteraction;
        return dialog.AsPopup(popup);
    }

    /// <summary>
    /// Has a tick box of its own, so the tick given in the explanation does not unlock the
    /// deletion. The red button only sends the request and does not hide the popup itself.
    /// </summary>
    static SceneObject Confirmation() =>
        Ui.Dialog(
                Id + "TITLE",
                1160,
                760,
                Ui.Label(TextStyle.InkHeading, Id + "CONFIRMATION_TEXT").TopBand(110, 84, 60),
                Ui.Label(TextStyle.Body, Id + "PERMANENT_WARNING").TopBand(60, 200, 60),
                Ui.Label(TextStyle.Body.Sized(30), Id + "UNAVAILABLE").Fill(70, 280, 70, 280),
                Ui.Toggle(Id + "CONFIRMATION_SECOND_B", 860).Pin(Anchor.Bottom, 0, 176).Out(out Toggle accept),
                Ui.Footer(
                    BackToSettings().OnClick<ConfirmDeleteProfilePopup>(popup => popup.Hide()),
                    Ui.Button(Tone.Red, Id + "PERMANENTLY_DELETE_BUTTON", 520, icon: "trash")
                        .NeedsTick(accept)
                        .OnClick<AccountDeletion>(deletion => deletion.RequestAccountDeletion())
                )
            )
            .With(new AccountDeletion())
            .AsPopup(new ConfirmDeleteProfilePopup(accept));

    /// <summary>Settings closed to make room for these questions; stepping back from them opens it again.</summary>
    static UiRect BackToSettings() => Ui.Button(Tone.Blue, Id + "BACK_BUTTON").OnEscape().Opens(PopupType.Settings);

    /// <summary>
    /// The one button restarts through AccountDeletion instead of hiding the notice, which is why
    /// the dialog carries that component.
    /// </summary>
    static SceneObject Done() =>
        ServicePopups
            .Notice(
                Id + "SUCCESSFUL_HEADER",
                "check",
                Id + "APPLICATION_RESTART",
                Ui.Button(Tone.Green, "CLOSE_LABEL").OnClick<AccountDeletion>(deletion => deletion.Restart())
            )
            .With(new AccountDeletion())
            .AsPopup(new DeleteProfileDonePopup());

    static SceneObject Failed() =>
        ServicePopups
            .Notice(
                Id + "FAILED_HEADER",
                "warning",
                Id + "FAILED",
                Ui.Button(Tone.Blue, "CLOSE_LABEL").OnEscape().OnClick<DeleteProfileErrorPopup>(popup => popup.Hide())
            )
            .AsPopup(new DeleteProfileErrorPopup());

    static UiRect Paragraph(string id, float height) => Ui.Label(TextStyle.Body, Id + id).Sized(960, height);

    /// <summary>
    /// Makes the button follow the box: each change to ticked enables it, each change to unticked
    /// disables it. Returns the same button so that the caller can go on chaining.
    /// </summary>
    static UiRect NeedsTick(this UiRect button, Toggle box)
    {
        button.Out(out Button control);
        box.onValueChanged += isTicked => control.interactable = isTicked;
        return button;
    }
}
