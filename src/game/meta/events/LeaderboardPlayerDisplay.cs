/*
 * Fills one row from a score entry, wholly through SetInfo. LeaderboardPopup passes the entry, its
 * index in the list and the reward for its place, and may call again on the same row with another
 * entry. The index decides only the striping, while the place shown is the entry's GlobalRank.
 */
namespace Tumbrook.Game;

/// <summary>One line of a leaderboard: place, name, score and, on an event's board, the place's reward.</summary>
public sealed class LeaderboardPlayerDisplay : Component
{
    public required Image bg;
    public required Sprite evenBgSprite;
    public required Sprite oddBgSprite;

    /// <summary>The colour of the player's own line.</summary>
    public required Color playerColor;
    public required Text placeText;
    public required Text playerNameText;
    public required Text scoreText;
    /// <summary>
    /// Optional: without it SetInfo ignores the reward.
    /// </summary>
    public Text? rewardsText { get; init; }

    public void SetInfo(LeaderboardScore entry, int index, LootboxReward? reward)
    {
        bg.sprite = index % 2 == 0 ? evenBgSprite : oddBgSprite;
        placeText.text = entry.GlobalRank.ToCommaString();
        playerNameText.text =
            entry.DisplayName.Length > 0 ? entry.DisplayName : GameLocalization.GetTranslation("LEADERBOARD_ANONYMOUS");

        // With no backend instance there is no id to compare, so every row takes the plain white.
        bool isPlayer = ChiliConnectLoader.instance is { } backend && entry.UserId == backend.nakamaID;
        var color = isPlayer ? playerColor : Color.White;
        placeText.color = playerNameText.color = scoreText.color = color;
        scoreText.text = entry.Score.ToCommaString();

        if (reward is not null && rewardsText is not null)
        {
            rewardsText.color = color;
            List<string> parts = [];
            // Coins and gems get a line each and other kinds of reward are not listed; a reward
            // with neither leaves the text empty.
            if (reward.coinReward > 0)
                parts.Add("<sprite=0>" + reward.coinReward.ToCommaString());
            if (reward.gemReward > 0)
                parts.Add("<sprite=1>" + reward.gemReward.ToCommaString());
            rewardsText.text = string.Join("\n", parts);
        }
        sceneObject.SetActive(true);
    }
}
