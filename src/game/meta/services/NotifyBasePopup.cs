namespace Tumbrook.Game;

/// <summary>An update notice, which opens by itself.</summary>
public abstract class NotifyBasePopup : NotifyUpdatePopup
{
    protected override void Start() => RequireComponent<PopupFrame>().Open(screenName: null, onClosed: Close);
}

/// <summary>Has no way out: the game does not go on in this version.</summary>
public sealed class NotifyForceUpdatePopup : NotifyBasePopup;

public sealed class NotifyOptionalUpdatePopup : NotifyBasePopup
{
    public void ContinueToGame() => Close();
}
