namespace Tumbrook.Game;

/// <summary>The physics layers, which decide what collides and what a query can find.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 1;
    public const int Hill = 2;
    public const int Zombies = 3;
    public const int Destructible = 4;

    /// <summary>Loose scenery that blasts throw about.</summary>
    public const int Decor = 5;

    /// <summary>Debris that collides with the hill and nothing else.</summary>
    public const int HillOnly = 6;

    /// <summary>The head of a zombie that clings to the boulder.</summary>
    public const int BoulderZombie = 7;

    /// <summary>What the weapons fire and wield. It passes through the boulder and through its own kind.</summary>
    public const int Shots = 8;

    /// <summary>The ring round the boulder that wakes buildings. It meets only blocks and zombies.</summary>
    public const int Reach = 15;

    const int Count = 32;

    /// <summary>Sets which layers pass through each other, once for a game.</summary>
    public static void SetUpCollisions()
    {
        for (int layer = 0; layer < Count; layer++)
        {
            Physics.IgnoreLayerCollision(HillOnly, layer, layer != Hill);
            Physics.IgnoreLayerCollision(Reach, layer, layer is not (Destructible or Zombies));
        }
        Physics.IgnoreLayerCollision(Shots, Player);
        Physics.IgnoreLayerCollision(Shots, Shots);
    }
}
