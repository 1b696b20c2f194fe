namespace Tumbrook.Game;

/// <summary>The boulder that rests on the hub's hill, with its fuse.</summary>
public sealed class SagaBoulder : Component
{
    public required SceneObject tnt;
}
