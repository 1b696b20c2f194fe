namespace Tumbrook.Game;

/// <summary>Sends the save to the game server, or fetches it from there.</summary>
public sealed class CloudSaveButton : BaseButton
{
    public bool sendPlayerData;

    public override void OnClick()
    {
        base.OnClick();
        if (sendPlayerData)
            SaveController.instance.SaveToCloud();
        else
            SaveController.instance.LoadFromCloud();
    }
}
