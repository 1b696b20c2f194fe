/*
 * Shows a summary of the local save beside one of the cloud save and turns the yes or no of the
 * confirmation into a choice between them. GenerateSummaryString makes such a summary from a save
 * document, and Show takes the two finished strings. An unreadable document gives null, which Show
 * answers with Error instead of asking the player.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>Asks which save to keep when this device and the cloud disagree.</summary>
public sealed class OverwriteSavePopup(Text localText, Text cloudText) : ConfirmationPopup
{
    public enum CloudSaveChoice
    {
        UseLocal = 0,
        UseCloud = 1,
        /// <summary>
        /// Reported without a question being put, when either summary is null or empty.
        /// </summary>
        Error = 100,
    }

    public required LocalizationVariable levelUnlockLocVariable;
    public required LocalizationVariable checkpointUnlockLocVariable;
    public required LocalizationVariable weaponsOwnedLocVariable;
    public required LocalizationVariable boulderUpgradesLocVariable;

    public void Show(string? localSummary, string? cloudSummary, Action<CloudSaveChoice>? onCloseChoice)
    {
        if (string.IsNullOrEmpty(localSummary) || string.IsNullOrEmpty(cloudSummary))
        {
            Log.Error(
                $"[OverwriteSavePopup] Local Summary or Cloud Summary is null.\n>{localSummary}<\n\n>{cloudSummary}<"
            );
            // Nothing is opened on this path, so the object is put out of view and the callback is
            // run at once; a caller waiting for a choice still gets its answer.
            sceneObject.SetActive(false);
            onCloseChoice?.Invoke(CloudSaveChoice.Error);
            return;
        }

        localText.text = localSummary;
        cloudText.text = cloudSummary;
        // Agreeing means the cloud save, and declining means the local one.
        Show(didAgree => onCloseChoice?.Invoke(didAgree ? CloudSaveChoice.UseCloud : CloudSaveChoice.UseLocal));
    }

    /// <summary>Four lines on how far a save has come, or null if the document cannot be read.</summary>
    public string? GenerateSummaryString(JsonObject document)
    {
        try
        {
            string wallet = CoinsController.GetCurrencySaveSummary(document);
            // These calls fill the variables before the translated lines below are fetched. Every
            // document goes through the same four variables, so one summary must be complete
            // before the next is begun.
            LevelController.UpdateLevelSaveSummaryVariables(
                document,
                levelUnlockLocVariable,
                checkpointUnlockLocVariable
            );
            Inventory.UpdateInventorySummaryVariables(document, weaponsOwnedLocVariable, boulderUpgradesLocVariable);
            return wallet
                + "\n"
                + Line("CLOUD_SUMMARY_LEVEL")
                + Line("CLOUD_SUMMARY_WEAPONS")
                + Line("CLOUD_SUMMARY_BOULDER");
        }
        catch (Exception exception)
        {
            // The document comes from outside, and may be damaged in any way.
            Log.Exception(exception);
            return null;
        }

        static string Line(string identifier) => GameLocalization.GetTranslation(identifier) + "\n";
    }
}
