/*
 * Pictures the daily calendar and the reward chain at chosen points of a player's progress. Daily
 * and Chain turn day counts, claim counts and hours into saved values, and AtHub starts a game
 * with that save, opens the popup and performs an optional act. Times are stored as seconds
 * counted back from now, so the pictures do not depend on the date they are taken.
 */
namespace Tumbrook.Playtest;

/// <summary>The reward calendar and the reward chain, waiting, claimable and just claimed.</summary>
sealed class TimedRewardPictures : PictureSet
{
    static readonly SaveController.SaveLocation _everywhere = SaveController.SaveLocation.LocalAndCloud;

    public override IEnumerable<Picture> Pictures() =>
        [
            Daily("daily-first", claimedDays: 0, hoursAgo: 0),
            Daily("daily-waiting", claimedDays: 3, hoursAgo: 5),
            Daily("daily-week-two", claimedDays: 7, hoursAgo: 30),
            Daily("daily-claimed", claimedDays: 4, hoursAgo: 30, game => game.Click("DailyPopup"), 1.5f),
            Chain("chain-first", claims: 0),
            Chain("chain-halfway", claims: 2, completed: 1),
            Chain("chain-resting", claims: 0, completed: 1, restedHours: 1),
            Chain("chain-claimed", claims: 4, act: game => game.Click("Slot5/Claim").WatchAd(), seconds: 1.6f),
        ];

    /// <summary>
    /// The hours rested matter only when completed is above zero, since otherwise no claim time is
    /// written. One hour puts the last claim 3600 seconds back, for the resting chain; the default
    /// of 24 puts it 86400 back.
    /// </summary>
    static Picture Chain(
        string name,
        int claims,
        int completed = 0,
        int restedHours = 24,
        Action<TestGame>? act = null,
        float seconds = 0.8f
    ) =>
        AtHub(
            name,
            save: () =>
            {
                SaveController.SetInt(ChainRewardPopup.CLAIM_INDEX_KEY, claims, _everywhere);
                SaveController.SetInt(ChainRewardPopup.TIMES_COMPLETED_KEY, completed, _everywhere);
                if (completed > 0)
                    SaveController.SetInt(
                        RewardsController.CHAIN_REWARDS_LAST_CLAIM_KEY,
                        TimeHelper.GetSecondsEpoch() - restedHours * 3600,
                        _everywhere
                    );
            },
            open: () => PopupController.instance.chainRewardPopup.Show(),
            act,
            seconds
        );

    static Picture Daily(
        string name,
        int claimedDays,
        int hoursAgo,
        Action<TestGame>? act = null,
        float seconds = 0.8f
    ) =>
        AtHub(
            name,
            save: () =>
            {
                // Zero days stands for a player who has never claimed: nothing is saved and
                // hoursAgo is ignored. Otherwise 5 hours becomes 18000 seconds ago, still within
                // the day, and 30 hours becomes 108000, more than a day.
                if (claimedDays == 0)
                    return;
                SaveController.SetInt(RewardsController.DAILY_REWARD_DAY_CLAIMED_KEY, claimedDays, _everywhere);
                SaveController.SetInt(
                    RewardsController.DAILY_REWARD_LAST_CLAIM_KEY,
                    TimeHelper.GetSecondsEpoch() - hoursAgo * 3600,
                    _everywhere
                );
            },
            open: () => PopupController.instance.dailyPopup.Show(null),
            act,
            seconds
        );

    /// <summary>A player at the hub of level 3, with the given save, who opens a popup and perhaps acts in it.</summary>
    static Picture AtHub(string name, Action save, Action open, Action<TestGame>? act, float seconds) =>
        Picture.Of(
            "timed/" + name,
            setup =>
            {
                // The save action is handed to AtHub and not called here, while the popup opens
                // after the hub has run.
                var game = TestGame.AtHub(coins: 1200, gems: 30, level: 3, setup: setup, save: save).Run(0.5f);
                open();
                // Gives the popup time to appear before act clicks in it. A picture without an act
                // simply waits longer: 0.8 and the default 0.8 make 1.6 seconds after opening.
                game.Run(0.8f);
                act?.Invoke(game);
                return game.Run(seconds);
            }
        );
}
