namespace Tumbrook.Game;

/// <summary>Slants the letters of the text on its object, and bends their line along a curve.</summary>
public sealed class TextSkew : Component
{
    /// <summary>Canvas units for a curve value and a <see cref="curveScale"/> of 1.</summary>
    const float CurveUnit = 10;

    /// <summary>The share of the text's width over which the curve's slope is taken.</summary>
    const float SlopeStep = 0.0001f;

    /// <summary>The line's height, from its left end at 0 to its right end at 1.</summary>
    public Curve VertexCurve = Curve.Linear((0, 0), (1, 0));
    public float curveScale;

    /// <summary>Percent of a letter's height by which its top leans to the right.</summary>
    public float shearAmount;

    Text textComponent => field ??= RequireComponent<Text>();

    protected override void OnEnable()
    {
        textComponent.onTextChanged += QueueWarp;
        QueueWarp();
    }

    protected override void OnDisable() => textComponent.onTextChanged -= QueueWarp;

    void QueueWarp() => this.CallNextFrame(Warp);

    void Warp()
    {
        textComponent.ResetGlyphs();
        var bounds = textComponent.textBounds;
        foreach (ref var glyph in textComponent.glyphs)
        {
            if (!glyph.isVisible)
                continue;
            var bend = Bend(new((glyph.bottomLeft.X + glyph.topRight.X) / 2, glyph.baseline), bounds);
            glyph.bottomLeft = Vector2.Transform(glyph.bottomLeft, bend);
            glyph.topLeft = Vector2.Transform(glyph.topLeft, bend);
            glyph.topRight = Vector2.Transform(glyph.topRight, bend);
            glyph.bottomRight = Vector2.Transform(glyph.bottomRight, bend);
        }
    }

    /// <summary>Slants a letter about its foot, tilts it along the curve and lifts it onto the curve.</summary>
    Matrix3x2 Bend(Vector2 foot, Rect bounds)
    {
        float along = (foot.X - bounds.xMin) / bounds.width;
        float lift = HeightAt(along);
        float tilt = MathF.Atan2(HeightAt(along + SlopeStep) - lift, SlopeStep * bounds.width);
        var shear = new Matrix3x2(1, 0, shearAmount / 100, 1, 0, 0);
        return Matrix3x2.CreateTranslation(-foot)
            * shear
            * Matrix3x2.CreateRotation(tilt)
            * Matrix3x2.CreateTranslation(foot.X, foot.Y + lift);
    }

    float HeightAt(float along) => VertexCurve.Evaluate(along) * curveScale * CurveUnit;
}
