namespace Tumbrook.Game;

/// <summary>Stands in for a loose prop until the boulder comes near.</summary>
public sealed class PropInstantiator : InstantiateOnNearby;
