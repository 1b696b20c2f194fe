using System.Runtime.InteropServices;

namespace Tumbrook.Platform;

/// <summary>The look that lines and trails share: width, colour and a sprite, each changing from start to end.</summary>
public abstract class StrokeRenderer : Renderer
{
    /// <summary>How many pieces a stroke is cut into at least, so that a gradient's inner keys show.</summary>
    const int GradientPieces = 32;

    /// <summary>In world units.</summary>
    public float startWidth = 0.1f;

    public float endWidth = 0.1f;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    /// <summary>When set, multiplies the colour along the length.</summary>
    public Gradient? colorGradient;

    /// <summary>Runs along the stroke; without one, it is plain colour.</summary>
    public Sprite? sprite;

    /// <summary>How many times the sprite repeats over the whole length.</summary>
    public float tiling = 1;

    /// <summary>Slides the sprite along the stroke, in repeats.</summary>
    public float textureOffset;

    readonly List<StrokePoint> _stroke = [];

    protected void DrawAlong(DrawList list, ReadOnlySpan<Vector2> path)
    {
        float length = 0;
        for (int i = 1; i < path.Length; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        if (length <= 0 || !list.IsVisible(Polygons.Bounds(path).Inflated(MathF.Max(startWidth, endWidth))))
            return;

        Trace(path, length);
        if (sprite is null)
            list.DrawStroke(CollectionsMarshal.AsSpan(_stroke));
        else
            list.DrawStroke(CollectionsMarshal.AsSpan(_stroke), sprite);
    }

    void Trace(ReadOnlySpan<Vector2> path, float length)
    {
        _stroke.Clear();
        _stroke.Add(PointAt(path[0], 0));
        float along = 0;
        for (int i = 1; i < path.Length; i++)
        {
            float share = Vector2.Distance(path[i - 1], path[i]) / length;
            int pieces = (int)MathF.Ceiling(share * (colorGradient is null ? 1 : GradientPieces));
            for (float piece = 1; piece <= pieces; piece++)
                _stroke.Add(
                    PointAt(Vector2.Lerp(path[i - 1], path[i], piece / pieces), along + share * piece / pieces)
                );
            along += share;
        }
    }

    StrokePoint PointAt(Vector2 position, float along)
    {
        var color = Color.Lerp(startColor, endColor, along);
        if (colorGradient is not null)
            color *= colorGradient.Evaluate(along);
        return new StrokePoint(
            position,
            float.Lerp(startWidth, endWidth, along),
            color,
            along * tiling + textureOffset
        );
    }
}
