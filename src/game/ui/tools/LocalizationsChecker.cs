namespace Tumbrook.Game;

/// <summary>Marks an object whose texts are to be proofread. It does nothing in the game.</summary>
public sealed class LocalizationsChecker : Component;
