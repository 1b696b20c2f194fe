/*
 * Pairs a name with an integer, both fixed at construction.
 */
namespace Tumbrook.Game;

// TODO(#3)
public sealed class IntVariable(string name, int value)
{
    public string name { get; } = name;
    public int Value => value;
}
