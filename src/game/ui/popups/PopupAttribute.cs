namespace Tumbrook.Game;

/// <summary>Where a popup's template is kept, under <see cref="PopupController.PREFIX"/>, and the layer it is drawn in.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PopupAttribute(string path, int layer) : Attribute
{
    public string path { get; } = path;

    /// <summary>A popup is drawn over every popup of a lower layer.</summary>
    public int layer { get; } = layer;
}
