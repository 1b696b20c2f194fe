/*
 * Shows a board in two steps. Show records which board is meant and opens the popup with the
 * spinner over the list; SetupPlayerDisplays later lifts the overlay from the filled rows, or
 * swaps the spinner for the error text. It relies on the _isEvent that Show stored, so Show has to
 * come first.
 */
namespace Tumbrook.Game;

/// <summary>
/// Lists players by place. No board sends scores yet, so it waits behind its spinner until
/// <see cref="SetupPlayerDisplays"/> is given them.
/// </summary>
public sealed class LeaderboardPopup : BasePopup
{
    public required Template<LeaderboardPlayerDisplay> playerTemplateWithRewards;
    public required Template<LeaderboardPlayerDisplay> playerTemplateWithoutRewards;
    public required SceneObject headerWithRewards;
    public required SceneObject headerWithoutRewards;
    public required SceneObject noPlayersFound;
    public required UiRect listContainer;
    public required SceneObject overlay;
    public required SceneObject errorText;
    public required SceneObject loadingIcon;

    /// <summary>
    /// Row n shows score n. The list grows to the longest board seen and is never trimmed.
    /// </summary>
    readonly List<LeaderboardPlayerDisplay> _displays = [];
    bool _isEvent;
    string _leaderboardKey = "";

    public string leaderboardKey => _leaderboardKey;
    public IReadOnlyList<LeaderboardPlayerDisplay> displays => _displays;

    public void Show(string leaderboardKey, bool isEvent, Action? onClose)
    {
        (_onClose, _isEvent, _leaderboardKey) = (onClose, isEvent, leaderboardKey);
        overlay.SetActive(true);
        loadingIcon.SetActive(true);
        errorText.SetActive(false);
        headerWithRewards.SetActive(isEvent);
        headerWithoutRewards.SetActive(!isEvent);
        OpenPopup("leaderboard");
    }

    public void Hide() => ClosePopup();

    /// <param name="scores">Sorted by place; null when the board could not be read.</param>
    public void SetupPlayerDisplays(LeaderboardScore[]? scores)
    {
        // A failed read returns early with the overlay up, leaving the rows beneath as they were.
        if (scores is null)
        {
            overlay.SetActive(true);
            loadingIcon.SetActive(false);
            errorText.SetActive(true);
            return;
        }

        noPlayersFound.SetActive(scores.Length == 0);
        foreach (var (index, entry) in scores.Index())
        {
            // Indices rise by one, so at most one row is missing at a time: with 3 rows and 5
            // scores, rows 0 to 2 are reused and 3 and 4 are spawned.
            if (index == _displays.Count)
            {
                var template = _isEvent ? playerTemplateWithRewards : playerTemplateWithoutRewards;
                var row = template.Spawn(listContainer);
                row.sceneObject.SetActive(true);
                _displays.Add(row);
            }
            _displays[index].SetInfo(entry, index, GetReward(entry.GlobalRank));
        }
        // Rows left from a longer board are hidden, not destroyed; SetInfo shows them again when
        // they are next needed.
        foreach (var row in _displays.Skip(scores.Length))
            row.sceneObject.SetActive(false);
        overlay.SetActive(false);
    }

    /// <summary>
    /// Null for a board without an event, when no event is loaded, or when no reward covers the
    /// rank.
    /// </summary>
    public LootboxReward? GetReward(int rank) =>
        _isEvent ? EventsController.instance?.eventInfo?.GetRankReward(rank) : null;
}
