/*
 * Builds the popup for entering a nickname and the one for choosing between two saved games, and
 * registers both builders by popup type. Each builder lays out its controls, catches the ones that
 * change, and hands them to its popup component, which does the work when a button is clicked.
 */
namespace Tumbrook.Content;

/// <summary>The popups about the player's name and saved game.</summary>
public static class AccountPopups
{
    /// <summary>
    /// Passed to the text field as its length limit.
    /// </summary>
    const int NicknameLength = 16;
    /// <summary>
    /// A single string with a bar between the words, because it is handed over as the value of one
    /// variable, ProfanityList. A new word needs its own bar.
    /// </summary>
    const string BlockedWords =
        "fuck|shit|bitch|cunt|asshole|bastard|whore|nazi|hitler|scheiss|scheiß|arschloch|fotze|hurensohn|wichser";

    public static void File(AssetIndex assets)
    {
        assets.AddPopup(PopupType.NicknameInput, Nickname);
        assets.AddPopup(PopupType.OverwriteSave, SaveConflict);
    }

    static SceneObject Nickname()
    {
        // The waiting cover is added after the dialog is complete, so it lies over the field and
        // both buttons and keeps them from being clicked while it shows. It starts inactive, and
        // the popup holds it as loadingBlocker.
        var dialog = Ui.Dialog(
                "",
                1040,
                520,
                Ui.Icon("pilot", 180).Pin(Anchor.TopLeft, 64, -110),
                Ui.Label(TextStyle.Body.Sized(30), "NICKNAME_HINT").Place(Anchor.TopRight, -64, -96, 700, 84),
                Ui.Field("NICKNAME_PLACEHOLDER", 700, 100, NicknameLength)
                    .Pin(Anchor.TopRight, -64, -194)
                    .Out(out TextInput field),
                Ui.Footer(
                    Ui.Button(Tone.Blue, "CANCEL_LABEL", 380)
                        .Named("Cancel")
                        .OnClick<NicknameInputPopup>(popup => popup.Cancel())
                        .OnEscape(),
                    Ui.Button(Tone.Green, "SUBMIT", 380)
                        .Named("Submit")
                        .OnClick<NicknameInputPopup>(popup => popup.Submit())
                )
            )
            .Out("Title", out Text title)
            .With(Ui.Cover(Palette.Dim).With(Ui.Spinner()).Inactive().Out(out SceneObject waiting));
        // Kept in a variable because the field's callback below needs this very object; the
        // buttons find their popup by type instead.
        var popup = new NicknameInputPopup
        {
            titleText = title,
            inputField = field,
            loadingBlocker = waiting,
            profanityList = new("ProfanityList", BlockedWords),
        };
        // Submitting from the field does the same as the Submit button. The text passed in is
        // ignored, as the popup already holds the field.
        field.onSubmit = _ => popup.Submit();
        return dialog.AsPopup(popup);
    }

    // Either answer replaces a save, so Escape gives none.
    static SceneObject SaveConflict() =>
        Ui.Dialog(
                "CLOUD_POPUP_TITLE",
                1300,
                800,
                Ui.Label(TextStyle.Body, "CLOUD_POPUP_DESCRIPTION").TopBand(100, 76, 120),
                Ui.Row(
                        40,
                        Save(
                                Tone.Blue,
                                "computer",
                                "CLOUD_SUMMARY_LOCAL_TITLE",
                                "CLOUD_SUMMARY_DISCARD",
                                popup => popup.CancelThenClose(),
                                out var local
                            )
                            .Named("Local"),
                        Save(
                                Tone.Green,
                                "cloud",
                                "CLOUD_SUMMARY_CLOUD_TITLE",
                                "CLOUD_SUMMARY_UPDATE",
                                popup => popup.AgreeThenClose(),
                                out var cloud
                            )
                            .Named("Cloud")
                    )
                    .Fill(40, 190, 40, 44)
            )
            .AsPopup(
                new OverwriteSavePopup(local, cloud)
                {
                    levelUnlockLocVariable = new("levelUnlock"),
                    checkpointUnlockLocVariable = new("checkpointUnlock"),
                    weaponsOwnedLocVariable = new("weaponsOwned"),
                    boulderUpgradesLocVariable = new("boulderUpgrades"),
                }
            );

    /// <summary>
    /// One side of the choice between saves. The summary label is returned empty through the out
    /// parameter, for OverwriteSavePopup to fill. Two panels of 570 with a gap of 40 take 1180 of
    /// the 1220 left inside the dialog, so there is little room to widen them.
    /// </summary>
    static UiRect Save(
        Tone tone,
        string icon,
        string titleId,
        string keepId,
        Action<OverwriteSavePopup> keep,
        out Text summary
    ) =>
        Ui.Panel(
                Surface.Cream,
                Ui.Header(
                    tone,
                    116,
                    Ui.IconAndText(icon, Ui.Label(TextStyle.Heading.OneLine(), titleId), 76).Fill(24, 8, 24, 14)
                ),
                Ui.Label(TextStyle.Ink.Sized(34)).Named("Summary").Fill(30, 150, 30, 140).Out(out summary),
                Ui.Button(tone, keepId, 490).Named("Keep").Pin(Anchor.Bottom, 0, 38).OnClick(keep)
            )
            .Sized(570, 560);
}
