/*
 * A lookup through ConstantLoader.GetInt decides the value; null keeps the declared one.
 */
namespace Tumbrook.Game;

/// <summary>A tunable whole number.</summary>
public sealed class IntVariable(string name, int value) : LoadableVariable<int>(name, value)
{
    protected override object? AskLoader() => ConstantLoader.GetInt(name, this);
}
