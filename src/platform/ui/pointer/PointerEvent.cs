namespace Tumbrook.Platform;

/// <summary>The gesture that a pointer handler is told about. Positions are screen pixels from the bottom left.</summary>
public sealed class PointerEvent
{
    public Vector2 position;

    /// <summary>The movement since the last frame.</summary>
    public Vector2 delta;
    public Vector2 pressPosition;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float wheel;

    /// <summary>The topmost element under the pointer.</summary>
    public SceneObject? hovered;

    /// <summary>The element that took the press, and is owed the release.</summary>
    public SceneObject? pressed;

    /// <summary>The element that takes this press's drag events.</summary>
    public SceneObject? dragged;
    public bool isDragging;
}
