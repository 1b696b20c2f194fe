/*
 * A lookup through ConstantLoader.GetBool decides the value; null keeps the declared one.
 */
namespace Tumbrook.Game;

/// <summary>A tunable switch.</summary>
public sealed class BoolVariable(string name, bool value) : LoadableVariable<bool>(name, value)
{
    protected override object? AskLoader() => ConstantLoader.GetBool(name, this);
}
