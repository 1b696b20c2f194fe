namespace Tumbrook.Game;

/// <summary>Leads from a body part to its zombie.</summary>
public sealed class ParentReference : Component
{
    public Zombie? parentZombie;
}
