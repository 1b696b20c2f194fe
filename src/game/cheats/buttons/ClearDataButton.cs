namespace Tumbrook.Game;

/// <summary>Wipes the save, all of it or all but the protected keys, and quits.</summary>
public sealed class ClearDataButton : BaseButton
{
    public bool deleteAll;

    public override void OnClick()
    {
        base.OnClick();
        if (deleteAll)
            SaveController.DeleteAllKeysImmediate();
        else
            SaveController.DeleteNonEssentialKeysImmediate();
        CheatPanel.FlushAndQuit();
    }
}
