namespace Tumbrook.Game;

/// <summary>Logs the characters that a text uses, for building a font's character set.</summary>
public sealed class UniqueCharactersDebug : Component
{
    public required string text;

    protected override void Start() => Log.Info("UNIQUE:" + string.Concat(text.Distinct()));
}
