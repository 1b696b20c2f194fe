namespace Tumbrook.Game;

/// <summary>Shows a page that ships with the game inside the game, so that it can be read without a browser.</summary>
public sealed class PageViewer : Component
{
    public const string TEMPLATE_PATH = "UI/PageViewer";

    public required Text titleText;
    public required Text bodyText;

    /// <summary>Opens a page of the game in a viewer of its own, and anything else as a link.</summary>
    /// <returns>False, with a warning, for a link that is neither.</returns>
    public static bool Open(string link)
    {
        if (!Links.IsPage(link))
            return Links.Open(link);
        var page = BundledPage.Parse(BuiltInFiles.ReadText(link), Localization.language.code);
        var viewer = Assets.Load<Template<PageViewer>>(TEMPLATE_PATH).Spawn();
        viewer.titleText.text = page.title;
        viewer.bodyText.text = page.body;
        viewer.sceneObject.SetActive(true);
        return true;
    }

    public void Close()
    {
        SoundManager.PlaySound("ButtonClick");
        sceneObject.Destroy();
    }
}
