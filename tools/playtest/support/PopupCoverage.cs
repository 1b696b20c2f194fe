namespace Tumbrook.Playtest;

/// <summary>Finds the popups that have a template but were in none of the gallery's pictures.</summary>
sealed class PopupCoverage
{
    readonly HashSet<string> _seen = [];

    /// <summary>Notes the popups that are up in the running game.</summary>
    public void Look()
    {
        // By name, since a module may show its own copy of a popup that the popup layer also files.
        var shown = Scene.LiveObjects().Select(node => node.template?.name).ToHashSet();
        _seen.UnionWith(
            PopupPaths().Where(path => Assets.Find<Template>(path) is { } template && shown.Contains(template.name))
        );
    }

    public List<string> Unseen()
    {
        var assets = new AssetIndex();
        TumbrookGame.FileAssets(assets);
        return [.. PopupPaths().Intersect(assets.paths).Except(_seen)];
    }

    static IEnumerable<string> PopupPaths() =>
        Enum.GetValues<PopupType>().Select(type => PopupController.PREFIX + type.GetResourcePath());
}
