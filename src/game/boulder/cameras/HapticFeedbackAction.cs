namespace Tumbrook.Game;

/// <summary>Marks an object that would buzz the device. The game has no haptics, so it does nothing.</summary>
public sealed class HapticFeedbackAction : Component;
