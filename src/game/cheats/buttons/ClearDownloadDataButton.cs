namespace Tumbrook.Game;

/// <summary>Forgets the downloaded game data, so that the next start uses the built-in files, and quits.</summary>
public sealed class ClearDownloadDataButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        DataLoader.DeleteAllFiles();
        SaveController.DeleteKey(ConstantLoader.SECONDARY_CONSTANTS_KEY);
        CheatPanel.FlushAndQuit();
    }
}
