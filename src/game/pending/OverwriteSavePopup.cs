/*
 * Answers Error at once, so neither the local nor the cloud save is chosen; GenerateSummaryString
 * returns null for every document.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// TODO(#12)
public sealed class OverwriteSavePopup : Component
{
    public enum CloudSaveChoice
    {
        UseLocal = 0,
        UseCloud = 1,
        Error = 100,
    }

    public string? GenerateSummaryString(JsonNode document) => null;

    public void Show(string? localSummary, string? cloudSummary, Action<CloudSaveChoice> onChoice) =>
        onChoice(CloudSaveChoice.Error);
}
