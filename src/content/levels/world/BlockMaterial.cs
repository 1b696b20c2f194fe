/*
 * Keeps the base numbers of each material, which Blocks multiplies by a shape's bulk. Of uses the
 * enum value as an index into the table, so both must keep the same order. Ice and glass count as
 * Stone for Destructible but have their own strength, weight and colour.
 */
namespace Tumbrook.Content;

/// <summary>What a level can build from.</summary>
public enum BlockMaterial
{
    /// <summary>
    /// Blocks builds art and debris paths from these names, so renaming a member changes the files
    /// it looks for.
    /// </summary>
    Wood,
    Stone,
    Metal,
    Ice,
    Glass,
}

/// <summary>A material's numbers, for one <see cref="BlockShape.Block"/> at difficulty 1.</summary>
sealed record MaterialTraits(
    Destructible.MaterialType type,
    float hitPoints,
    float mass,
    float coins,
    int damageCost,
    Color dust,
    string knock,
    string[] sounds
)
{
    /// <summary>
    /// Must stay above the table: static fields are initialised in written order, and the table
    /// would otherwise take null.
    /// </summary>
    static readonly string[] _shatter = ["icehit1", "icehit2", "icehit3"];

    static readonly MaterialTraits[] _all =
    [
        new(
            Destructible.MaterialType.Wood,
            16,
            2.5f,
            2,
            10,
            Color.Hex(0xFFF5DE),
            "wood_knock",
            ["wood_break1", "wood_break2", "wood_break3"]
        ),
        new(
            Destructible.MaterialType.Stone,
            90,
            15,
            4,
            25,
            Color.Hex(0xDAD4DF),
            "stone_knock",
            ["stone_break1", "stone_break2"]
        ),
        new(
            Destructible.MaterialType.Metal,
            320,
            50,
            8,
            60,
            Color.Hex(0x949CC6),
            "metal_knock",
            ["metal_break1", "metal_break2"]
        ),
        new(Destructible.MaterialType.Stone, 34, 5, 2, 15, Color.Hex(0xE3F7FF), "ice_knock", _shatter),
        new(Destructible.MaterialType.Stone, 4, 1.5f, 2, 15, Color.Hex(0xE3FFF9), "ice_knock", _shatter),
    ];

    /// <summary>
    /// A value outside the enum throws, as the index then leaves the table.
    /// </summary>
    public static MaterialTraits Of(BlockMaterial material) => _all[(int)material];
}
