namespace Tumbrook.Game;

/// <summary>Names the version of the game data in use.</summary>
public sealed class DataDownloadVersion : Component
{
    Text? _text;

    protected override void Start() => _text = RequireComponent<Text>();

    protected override void Update() =>
        _text?.text = DataLoader.instance?.manifest is { } manifest
            ? "Data Version: " + manifest.version
            : "Data Version: NOT LOADED";
}
