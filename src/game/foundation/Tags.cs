namespace Tumbrook.Game;

/// <summary>The tags by which colliding objects tell each other apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Hill = "Hill";
    public const string Zombie = "Zombie";
    public const string Destructible = "Destructible";
    public const string Collectable = "Collectable";
    public const string Lance = "Lance";
    public const string EnemyBoulder = "EnemyBoulder";
}
