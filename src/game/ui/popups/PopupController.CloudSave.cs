using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// The choice between this device's save and the cloud's, which pauses a run while it is open.
public sealed partial class PopupController : ICloudSaveOffer
{
    void ICloudSaveOffer.Offer(JsonObject localDocument, JsonObject cloudDocument, Action<bool?> choose)
    {
        var template = GetTemplate<OverwriteSavePopup>(PopupType.OverwriteSave);
        string? localSummary = template?.GenerateSummaryString(localDocument);
        string? cloudSummary = template?.GenerateSummaryString(cloudDocument);
        var pauseButton =
            StateController.instance.gameState == StateController.State.GameRunning
                ? UIController.instance?.screenInGame.pauseButton.GetComponent<PauseButton>()
                : null;
        pauseButton?.Pause();
        overwriteSavePopup.Show(
            localSummary,
            cloudSummary,
            choice =>
            {
                choose(
                    choice switch
                    {
                        OverwriteSavePopup.CloudSaveChoice.UseLocal => false,
                        OverwriteSavePopup.CloudSaveChoice.UseCloud => true,
                        _ => null,
                    }
                );
                // Keeping this device's save leaves the run paused, for the player to roll on.
                if (choice != OverwriteSavePopup.CloudSaveChoice.UseLocal)
                    pauseButton?.Unpause();
            }
        );
    }
}
