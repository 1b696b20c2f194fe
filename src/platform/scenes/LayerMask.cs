/*
 * Packs physics layers into one uint, a bit each, so sets combine and compare cheaply.
 */
namespace Tumbrook.Platform;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(uint bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Layers must lie in 0 to 31, as the shift count wraps at 32; layers 1 and 3 give 2 + 8 = 10.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (bits & (1u << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.bits | b.bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.bits);
}
