namespace Tumbrook.Game;

/// <summary>Plays the win of a level that was won before again: what follows it closes, and the hub opens it anew.</summary>
public sealed class CompleteLevelButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        var levels = LevelController.instance;
        int level = levels.selectedLevelNumber;
        if (!levels.IsLevelUnlocked(level) || !levels.IsLevelCompleted(level))
            return;
        levels.SetNextLevelsLocked(level);
        levels.SetLevelCompleted(level);
        CheatPanel.ReloadMainScene();
    }
}
