/*
 * Checks what the player keeps between runs: progress, claimed rewards, boosters, one-run bonuses
 * and unlocked levels. Saved values are written as raw text before the hub or a level starts, and
 * LevelController is then asked what it made of them. Some tests also read SaveController
 * afterwards, to see what was stored, set aside or removed.
 */
namespace Tumbrook.Tests;

public sealed class LevelProgressTests
{
    static LevelController levels => LevelController.instance;

    [Theory]
    [InlineData("", "1-0 1-1")]
    [InlineData("[]", "")]
    [InlineData("""["1-0","oops","2-x","1-3"]""", "1-0 1-3")]
    [InlineData("[\"1-", "1-0 1-1")]
    public void Claimed_rewards_are_derived_from_progress_only_when_their_text_is_missing_or_unreadable(
        string stored,
        string claimed
    )
    {
        using var game = TestGame.AtHub(save: () =>
        {
            // A progress of 2.5 on level 1 covers its checkpoints 0 and 1, which gives "1-0 1-1"
            // when claims have to be derived. The -1 of level 2 gives none. A readable list is
            // taken as it is, even when empty, and only its malformed entries are dropped.
            Write("LEVEL_PROGRESS", "[2.5,-1]");
            Write("CLAIMED_LEVEL_REWARDS", stored);
        });
        Assert.Equal(
            claimed,
            string.Join(' ', levels.claimedLevelRewards.Select(reward => $"{reward.level}-{reward.checkpoint}"))
        );
    }

    [Theory]
    [InlineData("UNLOCKED_LEVELS", "[1,2")]
    [InlineData("LEVEL_PROGRESS", "{}")]
    [InlineData("BOOSTERS", "[3]")]
    public void A_damaged_text_is_set_aside_and_the_game_starts(string key, string text)
    {
        using var game = TestGame.AtHub(save: () => Write(key, text));

        // The damaged text survives under its key plus the suffix, while the game goes on with the
        // values of a fresh save: level 1 unlocked, progress -1 and no boosters.
        Assert.Equal(text, SaveController.GetString(key + SaveController.UNREADABLE_SUFFIX));
        Assert.Equal(
            (1, -1f, 0),
            (levels.lastUnlockedLevelNumber, levels.levelProgress[0], levels.GetNumBoosters(BoosterType.CoinDoubler))
        );
    }

    [Fact]
    public void A_run_spends_one_of_each_booster_and_never_an_upgrade()
    {
        using var game = TestGame.OnLevel(prepare: () =>
        {
            // Damage doublers are added twice so that spending one can be told from spending them
            // all: 2 - 1 leaves 1, while the single coin doubler goes to 0.
            foreach (
                var type in new[] { BoosterType.DamageDoubler, BoosterType.DamageDoubler, BoosterType.CoinDoubler }
            )
                levels.AddBooster(type);
            levels.UnlockUpgrade("UPGRADE_CONTINUE");
        });

        // The upgrade is active in the run like a booster, but it has no count in the stored text,
        // so there is nothing of it to spend.
        Assert.Equal(
            [BoosterType.DamageDoubler, BoosterType.CoinDoubler, BoosterType.FreeContinueUpgrade],
            levels.activeBoosters
        );
        Assert.Equal("""{"DamageDoubler":1,"FreeContinue":0,"CoinDoubler":0}""", SaveController.GetString("BOOSTERS"));
    }

    [Fact]
    public void A_challenge_holds_for_one_run_and_needs_a_level_to_play_on()
    {
        static void OfferBonus() =>
            SaveController.SetInt("LEVEL_COIN_REWARD_BONUS", 500, SaveController.SaveLocation.LocalOnly);
        using var game = TestGame.OnLevel(prepare: OfferBonus);
        Assert.Equal(500, levels.coinRewardBonus);
        // Starting the run moves the bonus into coinRewardBonus and deletes the key, so the next
        // run cannot collect it again.
        Assert.False(SaveController.HasKey("LEVEL_COIN_REWARD_BONUS"));

        OfferBonus();
        levels.RestartRandomLevel(0);
        // Neither the bonus nor a selected level may stay behind after this call, or a later run
        // would pick them up.
        Assert.False(
            SaveController.HasKey("LEVEL_COIN_REWARD_BONUS") || SaveController.HasKey("SELECTED_LEVEL_NUMBER")
        );
    }

    [Fact]
    public void Unlocking_moves_the_selection_to_the_new_frontier_and_can_be_undone()
    {
        using var game = TestGame.AtHub(level: 3);
        levels.SetLevelCompleted(3);
        levels.UnlockNextLevel();
        // levelStatuses is indexed from 0, so entries 2 and 3 belong to levels 3 and 4.
        Assert.Equal(
            (4, LevelStatus.Completed, LevelStatus.Unlocked),
            (levels.selectedLevelNumber, levels.levelStatuses[2], levels.levelStatuses[3])
        );
        // Level 4 is the end of the open path, and asking from level 9, which lies beyond it,
        // gives the same answer.
        Assert.Equal([4], levels.GetEndBranchesOfLevel(1, false));
        Assert.Equal([4], levels.GetEndBranchesOfLevel(9, false));

        levels.SetNextLevelsLocked(2);
        Assert.Equal((2, 2), (levels.lastUnlockedLevelNumber, levels.lastCompletedLevelNumber));

        // The hub, shown again, opens what follows the level that is cleared.
        game.Relaunch();
        Assert.Equal((3, 2), (levels.lastUnlockedLevelNumber, levels.lastCompletedLevelNumber));
    }

    /// <summary>
    /// Stores raw text, so a test can plant values that the game itself would not write. The tests
    /// call it from the save callback, ahead of the hub.
    /// </summary>
    static void Write(string key, string text) =>
        SaveController.SetString(key, text, SaveController.SaveLocation.LocalAndCloud);
}
