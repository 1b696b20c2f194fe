/*
 * Tallies kills, broken boxes and coins, and rewards quick runs of kills and breaks. Each kill or
 * break raises its combo count and refills its countdown; CheckCombos lets both countdowns run,
 * and TickCombo hands a long enough combo to the screens when its time is up. Separately,
 * zombieKillTimes feeds MostQuickKills, whose result goes to the mission tracker.
 */
namespace Tumbrook.Game;

// Counting kills, breaks and pickups, and paying for quick runs of them.
public sealed partial class LevelController
{
    /// <summary>Seconds that a combo stays open after its last kill.</summary>
    public float maxZombieKillInterval = 0.5f,
        maxBoxKillInterval = 0.5f;
    public int minZombieKillCount = 5,
        minBoxKillCount = 5;
    public int perZombieComboKillCoinReward = 10,
        perBoxComboKillCoinReward = 10;
    public required string[] zombiePhrasesLocIds;
    public required string[] boxPhrasesLocIds;

    /// <summary>How coins look, by rising amount.</summary>
    public List<CollectedCoin.CollectedCoinSprite> collectedCoinSprites = [];

    public int currentZombieKillCount,
        currentBoxKillCount;
    public float zombieKillComboTimeLeft,
        boxKillComboTimeLeft;
    /// <summary>
    /// Game times of the kills since the last long pause, oldest first. MostQuickKills depends on
    /// that order.
    /// </summary>
    public readonly List<float> zombieKillTimes = [];

    public int killedZombies { get; private set; }
    public int destroyedBoxes { get; private set; }
    public int destroyedDamage { get; private set; }
    public int coinsCollected { get; private set; }

    public void IncrementZombieKillCount()
    {
        killedZombies++;
        currentZombieKillCount++;
        zombieKillComboTimeLeft = maxZombieKillInterval;

        zombieKillTimes.Add(Time.time);
        MissionTracker.instance?.NotifyTracker("TRACKING_KILLZOMBIE_QUICK", MostQuickKills());
        ForgetKillsBeforePause();
    }

    public void IncrementBoxKillCount(Destructible destructible)
    {
        destroyedBoxes++;
        destroyedDamage += destructible.damageCost;
        currentBoxKillCount++;
        boxKillComboTimeLeft = maxBoxKillInterval;
    }

    public void IncrementCoinsCollected() => coinsCollected++;

    /// <summary>
    /// Slides a window over the kill times: last takes each kill in turn, and first moves up until
    /// the two are less than the interval apart. With an interval of 3, kills at 0, 1, 2 and 4 give
    /// windows of 1, 2, 3 and 2 kills, so the result is 3.
    /// </summary>
    int MostQuickKills()
    {
        int most = 0;
        for (int first = 0, last = 0; last < zombieKillTimes.Count; last++)
        {
            while (zombieKillTimes[last] - zombieKillTimes[first] >= MissionTracker.QUICK_KILL_INTERVAL)
                first++;
            most = Math.Max(most, last - first + 1);
        }
        return most;
    }

    // The list is pruned at every kill, so only its newest gap can be a long one.
    void ForgetKillsBeforePause()
    {
        // No window can reach across a gap longer than the interval, so only the newest kill still
        // matters. With fewer than two times the pattern does not match and nothing is removed.
        if (zombieKillTimes is [.., float before, float latest] && latest - before > MissionTracker.QUICK_KILL_INTERVAL)
            zombieKillTimes.RemoveRange(0, zombieKillTimes.Count - 1);
    }

    void CheckCombos()
    {
        // Without screens the countdowns stand still, so an open combo waits instead of ending
        // unpaid.
        if (screens == null)
            return;
        TickCombo(
            ref currentBoxKillCount,
            ref boxKillComboTimeLeft,
            minBoxKillCount,
            perBoxComboKillCoinReward,
            boxPhrasesLocIds
        );
        TickCombo(
            ref currentZombieKillCount,
            ref zombieKillComboTimeLeft,
            minZombieKillCount,
            perZombieComboKillCoinReward,
            zombiePhrasesLocIds
        );
    }

    /// <summary>
    /// Works on the caller's own fields by reference, so that boxes and zombies share the same
    /// rules. With a minimum of 5 and 10 coins each, a combo of 7 asks for 70 coins and one of 4
    /// for none; both then start again from 0.
    /// </summary>
    static void TickCombo(ref int count, ref float timeLeft, int minCount, int coinsEach, string[] phraseIds)
    {
        // No time left means that no combo is open; without this check the ending below would run
        // every frame.
        if (timeLeft <= 0)
            return;
        timeLeft -= Time.deltaTime;
        if (timeLeft > 0)
            return;

        // The banner pays the coins, so a combo that finds it busy pays nothing.
        if (count >= minCount)
            screens?.ShowCombo(GameLocalization.GetTranslation(phraseIds.RandomElement()), count * coinsEach, false);
        (count, timeLeft) = (0, 0);
    }
}
