namespace Tumbrook.Game;

/// <summary>Moves and resizes a box by the screen's shape.</summary>
public sealed class RectTransformAdjuster : AspectRatioAdjuster
{
    /// <param name="sizeWidthDelta">Taken off the width: x on the left, y on the right.</param>
    public sealed record RectTransformSetting(
        float maxAspect,
        Vector2 anchoredPositionOffset = default,
        Vector2 sizeDelta = default,
        Vector2 sizeWidthDelta = default
    ) : AspectRatioSetting(maxAspect);

    public required RectTransformSetting[] settings;

    protected override IEnumerable<AspectRatioSetting> GetSettings() => settings;

    protected override void SetSetting(AspectRatioSetting setting)
    {
        var (_, offset, growth, trim) = (RectTransformSetting)setting;
        this.uiRect.anchoredPosition += offset + new Vector2(trim.X - trim.Y, 0);
        this.uiRect.size += growth - new Vector2(trim.X + trim.Y, 0);
        Log.Info($"{sceneObject.name} > {this.uiRect.sizeDelta}");
    }
}
