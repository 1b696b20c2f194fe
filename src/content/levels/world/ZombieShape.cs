namespace Tumbrook.Content;

/// <summary>The zombies that a level can ask for.</summary>
public enum ZombieKind
{
    Simple,
    Strong,
    Jumping,
    Flying,
}

/// <summary>One kind's strength and build. Points are world units from between the feet; it faces left.</summary>
sealed record ZombieShape
{
    static readonly ZombieShape _simple = new()
    {
        art = "simple",
        type = Zombie.ZombieType.Simple,
        hitPoints = 55,
        coins = 4,
        partMass = 0.7f,
        hip = 0.44f,
        stance = 0.11f,
        torso = new(0.5f, 0.56f),
        neck = new(-0.03f, 0.91f),
        headRadius = 0.38f,
        farArm = (new(-0.2f, 0.84f), -92),
        nearArm = (new(0.1f, 0.78f), -74),
        armLength = 0.56f,
    };

    static readonly ZombieShape _strong = new()
    {
        art = "strong",
        type = Zombie.ZombieType.Strong,
        hitPoints = 200,
        coins = 12,
        partMass = 1.2f,
        hip = 0.48f,
        stance = 0.19f,
        torso = new(0.95f, 0.92f),
        neck = new(-0.22f, 1.2f),
        headRadius = 0.34f,
        farArm = (new(-0.4f, 1.18f), -24),
        nearArm = (new(0.4f, 1.2f), 12),
        armLength = 0.95f,
    };

    static readonly ZombieShape _jumping = _simple with
    {
        art = "jumping",
        type = Zombie.ZombieType.Jumping,
        hitPoints = 45,
        coins = 7,
        hip = 0.73f,
        torso = new(0.44f, 0.52f),
        neck = new(-0.02f, 1.19f),
        farArm = (new(-0.11f, 1.13f), -110),
        nearArm = (new(0.1f, 1.11f), 85),
        hopSpeed = 9,
    };

    static readonly ZombieShape _flying = _simple with { art = "flying", hitPoints = 40, coins = 10 };

    /// <summary>What simple zombies wear, so that a crowd is not a row of twins.</summary>
    static readonly ZombieShape[] _townsfolk =
    [
        _simple with
        {
            outfit = "simple",
        },
        _simple with
        {
            outfit = "dapper",
        },
        _simple with
        {
            outfit = "sleepy",
        },
    ];

    public required string art { get; init; }

    /// <summary>Replaces the head, body and arms of <see cref="art"/>, and has a hat to lose.</summary>
    public string? outfit { get; init; }
    public required Zombie.ZombieType type { get; init; }

    /// <summary>At difficulty 1.</summary>
    public required float hitPoints { get; init; }
    public required float coins { get; init; }

    /// <summary>The same at every difficulty, so that the same blow throws a zombie just as far in every level.</summary>
    public required float partMass { get; init; }
    public required float hip { get; init; }

    /// <summary>From the middle to each leg.</summary>
    public required float stance { get; init; }
    public required Vector2 torso { get; init; }
    public required Vector2 neck { get; init; }
    public required float headRadius { get; init; }
    public required (Vector2 shoulder, float degrees) farArm { get; init; }
    public required (Vector2 shoulder, float degrees) nearArm { get; init; }
    public required float armLength { get; init; }
    public float hopSpeed { get; init; }

    /// <summary>Where the zombie's own object is: the middle of the torso.</summary>
    public Vector2 centre => new(0, hip + torso.Y / 2);

    public static ZombieShape Of(ZombieKind kind) =>
        kind switch
        {
            ZombieKind.Strong => _strong,
            ZombieKind.Jumping => _jumping,
            ZombieKind.Flying => _flying,
            _ => _townsfolk.RandomElement(),
        };

    public Sprite Part(string name) => Art.Get($"zombies/{art}-{name}");

    public Sprite Dressed(string name) => Art.Get($"zombies/{outfit ?? art}-{name}");
}
