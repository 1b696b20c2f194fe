namespace Tumbrook.Game;

/// <summary>Tells the player, before anything else, that the save could not be read and where the old one is kept.</summary>
public sealed class DamagedSavePopup : InGamePopup
{
    /// <summary>The full path of the damaged save, for the notice's text.</summary>
    public static readonly LocalizationVariable keptAt = new("savePlace");

    public void Continue()
    {
        Close();
        sceneObject.SetActive(false);
    }
}
