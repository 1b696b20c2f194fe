namespace Tumbrook.Platform;

/// <summary>The desktop around the game: its clipboard and its browser.</summary>
public interface IShell
{
    string clipboard { get; set; }

    /// <summary>Shows an address that <see cref="Links"/> has approved.</summary>
    void Open(Uri address);
}

/// <summary>A shell for a game without a desktop, which only remembers what it was asked.</summary>
public sealed class IsolatedShell : IShell
{
    public string clipboard { get; set; } = "";

    public List<Uri> openedLinks { get; } = [];

    public void Open(Uri address) => openedLinks.Add(address);
}
