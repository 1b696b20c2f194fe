namespace Tumbrook.Platform;

/// <summary>The outline and drop shadow that lie beneath a text's letters.</summary>
public sealed record TextEffect(string name)
{
    public static readonly TextEffect None = new("Plain");

    /// <summary>The house style for titles, buttons and anything over a busy picture.</summary>
    public static readonly TextEffect Outlined = new("Outline")
    {
        outlineWidth = 1.25f,
        outlineEms = 0.07f,
        shadowEms = new(0, -0.075f),
    };

    public static readonly TextEffect Shadowed = new("Shadow") { shadowEms = new(0, -0.075f) };

    public Color color { get; init; } = Color.Hex(0x2B1638);

    /// <summary>The part of the outline's width that is the same at every size, in canvas units.</summary>
    public float outlineWidth { get; init; }

    /// <summary>The part of the outline's width that grows with the letters.</summary>
    public float outlineEms { get; init; }

    /// <summary>The offset of a second copy of the outlined letters.</summary>
    public Vector2 shadowEms { get; init; }

    /// <summary>The outline's whole width, in ems, for letters of a size.</summary>
    internal float SpreadAt(float size) => outlineEms + outlineWidth / size;
}
