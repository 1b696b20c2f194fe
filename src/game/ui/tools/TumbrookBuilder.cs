namespace Tumbrook.Game;

/// <summary>Stands for the packaging tool, which does nothing in the game.</summary>
public sealed class TumbrookBuilder;
