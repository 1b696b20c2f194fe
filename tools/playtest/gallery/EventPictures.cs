/*
 * Pictures the popups around a live event. Shot starts the hub, waits for the event to become
 * active, calls a callback that opens a popup, and runs for as long as that picture needs. The
 * callbacks read the event through running and the popups through a property, both looked up
 * afresh in the game of the moment. ShowReward changes a copy of the event, while ShowScores
 * writes its rewards into the running one.
 */
namespace Tumbrook.Playtest;

/// <summary>The live event's popups, the leaderboard, the challenge run and the battle pass.</summary>
sealed class EventPictures : PictureSet
{
    /// <summary>
    /// A property and not a field, so that it follows the controller of the game now running when
    /// one picture after another starts its own.
    /// </summary>
    static PopupController popups => PopupController.instance;

    /// <summary>
    /// Builds a new reward on every read, which lets Overflowing change the one it gets without
    /// touching other pictures.
    /// </summary>
    static LootboxReward bigPrize =>
        LootboxReward.CreateSingleReward(
            new(WeaponType.Laser, 11),
            cosmetic: new(CosmeticType.Pilot, "dinosaur"),
            coinReward: 1500,
            gemReward: 40,
            energyReward: 3
        );

    /// <summary>
    /// A weapon, coins, gems and energy make the four; bigPrize adds the pilot as a fifth.
    /// </summary>
    static LootboxReward fourPrizes =>
        LootboxReward.CreateSingleReward(new(WeaponType.Laser, 11), coinReward: 1500, gemReward: 40, energyReward: 3);

    public override IEnumerable<Picture> Pictures() =>
        [
            Shot("info", _ => popups.eventInfoPopup.Show(running, null)),
            Shot("reward-revealing", _ => ShowReward(rank: 2, fourPrizes), seconds: 1.1f),
            Shot("reward", _ => ShowReward(rank: 2, fourPrizes), seconds: 3.5f),
            Shot("reward-overflowing", _ => ShowReward(rank: 1, Overflowing()), seconds: 4.5f),
            Shot("reward-nothing", _ => ShowReward(rank: 480, bigPrize), seconds: 2),
            Shot("leaderboard", _ => popups.leaderboardPopup.Show(running.leaderboardKey, isEvent: true, null)),
            Shot("leaderboard-filled", _ => ShowScores()),
            Shot("leaderboard-failed", _ => ShowScores(failed: true)),
            Shot("challenge", _ => popups.challengeLevelPopup.Show(null)),
            Shot("battle-pass", _ => BattlePassController.ShowBattlePassPopup()),
            Shot("battle-pass-paid", _ => ShowPaidBack()),
        ];

    /// <summary>
    /// Fails with a clear message when there is no controller or no event. Shot waits for
    /// isEventActive before its callbacks get here.
    /// </summary>
    static EventInfo running =>
        EventsController.instance?.eventInfo ?? throw new InvalidOperationException("No event.");

    /// <summary>
    /// The wait for the event comes before show, since the callbacks need its data. The time after
    /// show picks the moment: the same four prizes are taken at 1.1 seconds while revealing and at
    /// 3.5 seconds once out.
    /// </summary>
    static Picture Shot(string name, Action<TestGame> show, float seconds = 1.2f) =>
        Picture.Of(
            "events/" + name,
            setup =>
            {
                var game = TestGame
                    .AtHub(coins: 860, gems: 42, level: 4, setup: setup)
                    .RunUntil(() => EventsController.instance is { isEventActive: true })
                    .Run(0.5f);
                show(game);
                return game.Run(seconds);
            }
        );

    static void ShowReward(int rank, LootboxReward prize)
    {
        // Writing the event to JSON and reading it back gives a separate copy, so the rank and
        // rewards set below don't end up in the running event.
        var ended = EventInfo.FromJSON(Json.ParseObject(Json.Write(running.ToJSONNode())));
        ended.SetEndEventRank(rank);
        // Ranks 1 to 3 win the prize and ranks 4 to 100 win 200 coins. Rank 2 therefore shows the
        // prize, while rank 480 lies outside both ranges and gives the picture with nothing won.
        ended.rewards = [new(1, 3, prize), new(4, 100, LootboxReward.CreateSingleReward(coinReward: 200))];
        popups.eventRewardPopup.Show(ended, "EVENT_REWARD", null, null);
    }

    static LootboxReward Overflowing()
    {
        var prize = bigPrize;
        // Replaces the single weapon with three. Together with the pilot, coins, gems and energy
        // that makes seven prizes, against five in bigPrize.
        prize.weapons = [new(WeaponType.Laser, 11), new(WeaponType.Dash, 6), new(WeaponType.Mortar, 16)];
        return prize;
    }

    static void ShowScores(bool failed = false)
    {
        running.rewards = [new(1, 1, LootboxReward.CreateSingleReward(coinReward: 5000, gemReward: 50))];
        popups.leaderboardPopup.Show(running.leaderboardKey, isEvent: true, null);
        string me = ChiliConnectLoader.instance?.nakamaID ?? "";
        string[] names = ["Rocky", "", "Pebble Queen", "Sir Rolls-a-Lot", "", "Gravelina", "Tumbleweed"];
        // Scores fall by 830 a place: index 0 has 9400 at rank 1 and index 6 has 4420 at rank 7.
        // Index 3 carries the player's own id, so the fourth row, with 6910, is theirs. Two names
        // are left empty to show how such rows look.
        LeaderboardScore[] scores =
        [
            .. names.Select(
                (name, index) =>
                    new LeaderboardScore(
                        index == 3 ? me : $"player{index}",
                        name,
                        name,
                        DateTime.UnixEpoch,
                        "",
                        9400 - index * 830,
                        index + 1,
                        names.Length
                    )
            ),
        ];
        // Filled in after Show, on the popup already open. Passing null in place of the scores
        // gives the failed state.
        popups.leaderboardPopup.SetupPlayerDisplays(failed ? null : scores);
    }

    static void ShowPaidBack()
    {
        var paid = new BattlePassUnClaimedRewards();
        paid.CoinsCheckPointRewards.AddRange([500, 800]);
        paid.GemCheckPointRewards.Add(20);
        paid.WeaponCheckPointRewards.Add(new(WeaponType.Laser, 3));
        popups.GetPopup<BattlepassClaimedRewardsPopup>(PopupType.BattlepassClaimedRewards)?.Show(paid);
    }
}
