namespace Tumbrook.Game;

/// <summary>Opens the leaderboard of the live event, or of another board, asking for a nickname first when one is needed.</summary>
public sealed class LeaderboardButton : BaseButton
{
    public bool isEvent { get; init; } = true;

    /// <summary>The board shown when <see cref="isEvent"/> is off.</summary>
    public StringVariable? leaderboardKey { get; init; }
    public bool showNicknamePopup { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        string key = isEvent ? EventsController.instance?.eventInfo?.leaderboardKey ?? "" : leaderboardKey?.Value ?? "";
        var popups = PopupController.instance;
        if (showNicknamePopup && ChiliConnectLoader.instance is { hasDisplayName: false })
        {
            popups.nicknameInputPopup.Show(
                GameLocalization.GetTranslation("NICKNAME_REQUIRED"),
                success =>
                {
                    if (success)
                        popups.leaderboardPopup.Show(key, isEvent, null);
                }
            );
            return;
        }
        popups.leaderboardPopup.Show(key, isEvent, null);
    }
}
