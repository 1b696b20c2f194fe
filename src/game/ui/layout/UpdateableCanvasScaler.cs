namespace Tumbrook.Game;

/// <summary>A canvas scaler that can be told to apply itself at once.</summary>
public sealed class UpdateableCanvasScaler : CanvasScaler
{
    public void ForceUpdate() => Apply();
}
