namespace Tumbrook.Platform;

/// <summary>The part of the mix that a clip belongs to, which sets how loud its recipe is made.</summary>
public enum AudioGroup
{
    /// <summary>Hits, shots, pickups: what happens in a run.</summary>
    Effects,

    /// <summary>The pieces of music.</summary>
    Music,

    /// <summary>The engine and the steady beds under the action: the avalanche, hums and beams.</summary>
    Engine,

    /// <summary>Clicks, rewards and jingles of the screens around the runs.</summary>
    Interface,
}
