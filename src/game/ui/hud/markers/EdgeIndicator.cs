namespace Tumbrook.Game;

/// <summary>Asks for a marker at the screen's edge while its object lies ahead. It must be active when the level starts.</summary>
public sealed class EdgeIndicator : Component
{
    public enum Type
    {
        None = 0,
        Cannon = 1,
        MagnetZombie = 2,
        Chest = 3,
        Cargo = 4,
    }

    public Type type = Type.Cannon;

    /// <summary>World units.</summary>
    public float showDistance = 60;
}
