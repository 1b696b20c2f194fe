/*
 * A lookup through ConstantLoader.GetString decides the value; null keeps the declared one.
 */
namespace Tumbrook.Game;

/// <summary>A tunable text.</summary>
public sealed class StringVariable(string name, string value) : LoadableVariable<string>(name, value)
{
    protected override object? AskLoader() => ConstantLoader.GetString(name, this);
}
