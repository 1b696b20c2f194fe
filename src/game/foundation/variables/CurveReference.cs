namespace Tumbrook.Game;

/// <summary>A setting that points at a shared curve.</summary>
public sealed class CurveReference(CurveVariable variable)
{
    public CurveVariable Variable { get; } = variable;

    /// <summary>Setting it changes the curve for every holder of the variable.</summary>
    public Curve Value
    {
        get => Variable.Value;
        set => Variable.Value = value;
    }

    public static implicit operator CurveReference(CurveVariable variable) => new(variable);
}
