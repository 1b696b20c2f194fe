namespace Tumbrook.Platform;

/// <summary>Opens web links and the game's own pages in the player's browser, and nothing else.</summary>
public static class Links
{
    const string PagesFolder = "pages/";

    public static bool IsWebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Whether the link names a page that ships with the game, such as "pages/terms.html".</summary>
    public static bool IsPage(string link) =>
        link.StartsWith(PagesFolder, StringComparison.Ordinal) && BuiltInFiles.Exists(link);

    /// <param name="link">An http or https address, or the name of a built-in page such as "pages/terms.html".</param>
    /// <returns>False, with a warning, for any other link.</returns>
    public static bool Open(string link)
    {
        if (Resolve(link) is not { } address)
        {
            Log.Warning($"[Links] Not opened: \"{link}\" is neither a web address nor a page of the game.");
            return false;
        }
        Engine.Current.host.shell.Open(address);
        return true;
    }

    static Uri? Resolve(string link)
    {
        if (IsWebAddress(link))
            return new Uri(link);
        return IsPage(link) ? new Uri(BuiltInFiles.PathOf(link)) : null;
    }
}
