namespace Tumbrook.Game;

/// <summary>How one area of the hub's hill looks: its ground, its sky, and the colours of its level markers.</summary>
public sealed class HillReference
{
    public required SceneObject hill;
    public required Sprite sky;
    public Color outline = Color.White;
    public Color fill = Color.White;
    public Color contents = Color.White;
    public Color line = Color.White;

    /// <summary>The highest drawing order among the area's renderers.</summary>
    public int sortingOrder =>
        hill.GetComponentsInChildren<Renderer>(includeInactive: true)
            .Select(renderer => renderer.sortingOrder)
            .DefaultIfEmpty(int.MinValue)
            .Max();
}

/// <summary>The border between two areas, and whether the level before it was cleared when the hill was laid out.</summary>
public sealed record LineReference(SceneObject line, bool isUnlocked);
