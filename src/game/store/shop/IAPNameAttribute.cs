namespace Tumbrook.Game;

/// <summary>Marks a field that holds the game item id of a product.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IAPNameAttribute : Attribute;
