/*
 * Keeps replacement curves by name for each game, so variables of equal name share one; otherwise
 * the constructor's curve applies.
 */
namespace Tumbrook.Game;

/// <summary>A named curve that its holders share.</summary>
public sealed class CurveVariable(string name, Curve curve)
{
    static readonly PerGame<Dictionary<string, Curve>> _replacements = new(() => []);

    public string name { get; } = name;

    public Curve Value
    {
        get => _replacements.Value.GetValueOrDefault(name, curve);
        set => _replacements.Value[name] = value;
    }
}
