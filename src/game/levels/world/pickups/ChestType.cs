namespace Tumbrook.Game;

/// <summary>The colours that a chest comes in.</summary>
public enum ChestType
{
    Yellow,
    Blue,
    Red,
    Green,
}
