namespace Tumbrook.Game;

/// <summary>The screen for testing translations: swaps every text for its identifier, its source, nothing or the longest one.</summary>
public sealed class LocalizationTester : Component
{
    public void ShowDebugMode(DebugMode mode) => Localization.StartDebugMode(mode);

    public void ShowSavedLanguage() => Localization.StopDebugMode();

    public void Close()
    {
        Localization.StopDebugMode();
        sceneObject.Destroy();
    }
}
