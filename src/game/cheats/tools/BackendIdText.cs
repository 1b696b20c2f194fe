/*
 * The label is filled on enabling, with the id or "None" between prefix and suffix. Copying reads
 * the id anew, so it may differ from the label, and gives an empty string when there is no id.
 */
namespace Tumbrook.Game;

/// <summary>Shows the player's id on the game server, and copies it for a bug report.</summary>
public sealed class BackendIdText : Component
{
    public string prefix = "";
    public string suffix = "";

    Text? _label;

    static string userId => ChiliConnectLoader.instance?.nakamaID ?? "";

    public void CopyIdToClipboard()
    {
        Device.clipboard = userId;
        Log.Info($"[BackendIdText] Copied {userId} to the clipboard.");
    }

    protected override void OnCreate() => _label = RequireComponent<Text>();

    protected override void OnEnable()
    {
        // Without a loader the label keeps its earlier text.
        if (ChiliConnectLoader.instance is null)
            return;
        _label?.text = prefix + (userId.Length > 0 ? userId : "None") + suffix;
        this.CallNextFrame(() =>
        {
            if (GetComponentInParent<HorizontalLayout>() is { } row)
                UiLayout.Rebuild(row.sceneObject);
        });
    }
}
