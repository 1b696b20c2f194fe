namespace Tumbrook.Game;

/// <summary>The points along which the in-run map draws a level.</summary>
public sealed class MapInfo
{
    public List<SceneObject> mapPoints = [];

    public bool hasMapPoints => mapPoints.Count > 0;
}
