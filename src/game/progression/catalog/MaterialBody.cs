namespace Tumbrook.Game;

/// <summary>A thing of the level with hit points, as far as the weapon catalog sees it: what it is made of.</summary>
public abstract class MaterialBody : Component
{
    public enum MaterialType
    {
        Wood,
        Stone,
        Metal,
    }
}
