namespace Tumbrook.Game;

/// <summary>Lets the player choose the game's language.</summary>
/// <param name="languageFlags">The marks beside the languages, each on an object named like its language.</param>
public sealed class LanguageSelectPopup(Image[] languageFlags) : SimplePopup
{
    public required Sprite enabledFlag;
    public required Sprite disabledFlag;

    public bool didChangeLanguage { get; private set; }

    public override void Show()
    {
        MarkFlags(Localization.language.name);
        didChangeLanguage = false;
        OpenPopup("language_select");
    }

    public void SetLanguage(string language)
    {
        if (language == Localization.language.name)
            return;
        GameLocalization.SetLanguage(language);
        MarkFlags(language);
        didChangeLanguage = true;
    }

    void MarkFlags(string language)
    {
        foreach (var flag in languageFlags)
            flag.sprite = flag.sceneObject.name == language ? enabledFlag : disabledFlag;
    }
}
