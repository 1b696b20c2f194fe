/*
 * Builds the challenge run's popup and the hub button for it. The popup's layout is fixed here,
 * but its drag and coin values come from the tuning table and go into the popup component, which
 * also receives the empty description label.
 */
namespace Tumbrook.Content;

/// <summary>The challenge run's offer, and the badge button that opens it.</summary>
public static class ChallengeContent
{
    public static void File(AssetIndex assets) => assets.AddPopup(PopupType.Challenge, Popup);

    /// <summary>For the hub's side bar, which keeps it hidden.</summary>
    public static UiRect HubButton() =>
        Ui.MenuButton(Tone.Red, "flame", "CHALLENGE_LABEL")
            .Named("Challenge")
            .With(Ui.Badge().Bobbing().Out(out SceneObject badge))
            .With(new ChallengeLevelButton { violator = badge });

    static SceneObject Popup()
    {
        // Looked up inside the builder, so the values are read again whenever a popup is built.
        // The two multipliers go through ParseNumber, the bonus through Int.
        var tuning = ProgressionContent.Section("challenge");
        // The description panel is 820 by 270 after its insets and its label 748 by 230, which is
        // the room a translated text has at size 34.
        return Ui.Dialog(
                Surface.Cream,
                Tone.Red,
                "CHALLENGE_TITLE",
                1000,
                820,
                Ui.Glow(300, Palette.Orange.WithAlpha(0.5f)).PinCenter(Anchor.Top, 0, -190),
                Ui.Icon("flame", 200).PinCenter(Anchor.Top, 0, -190).Wiggling(),
                Ui.Label(TextStyle.InkHeading.Sized(34), "CHALLENGE_INTRO").TopBand(60, 300, 60),
                Ui.Panel(
                        Surface.Sand,
                        Ui.Label(TextStyle.Ink.Sized(34)).Named("Description").Fill(36, 20, 36, 20).Out(out Text text)
                    )
                    .Fill(90, 380, 90, 170),
                Ui.Footer(RunButtons.Go(420, 116, isChallenge: true)),
                Ui.CloseButton<ChallengeLevelPopup>(popup => popup.Hide())
            )
            .AsPopup(
                new ChallengeLevelPopup
                {
                    descriptionText = text,
                    zombieDragMultiplier = tuning.Get("zombieDrag", TableSection.ParseNumber),
                    coinRewardMultiplier = tuning.Get("coinMultiplier", TableSection.ParseNumber),
                    coinRewardBonus = tuning.Int("coinBonus"),
                }
            );
    }
}
