namespace Tumbrook.Platform;

/// <summary>
/// Makes the renderers on and below its object sort as one, so that two rigs never interleave. Their own layers and
/// orders count only among themselves; a group inside another sorts on its own.
/// </summary>
public sealed class SortingGroup : Component
{
    public DrawLayer layer = DrawLayer.Props;
    public int sortingOrder;

    internal int sequence;

    protected override void OnCreate() => sequence = RenderScene.current.NextSequence();
}
