/*
 * A lookup through ConstantLoader.GetFloat decides the value; null keeps the declared one.
 */
namespace Tumbrook.Game;

/// <summary>A tunable number.</summary>
public sealed class FloatVariable(string name, float value) : LoadableVariable<float>(name, value)
{
    protected override object? AskLoader() => ConstantLoader.GetFloat(name, this);
}
