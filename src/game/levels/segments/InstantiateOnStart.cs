namespace Tumbrook.Game;

/// <summary>Stands in for something heavy until its segment goes live.</summary>
public abstract class InstantiateOnStart : Component
{
    /// <summary>Creates the content and lists it with the segment; null when there is none.</summary>
    public abstract SceneObject? InstantiateObject(LevelSegment segment);
}
