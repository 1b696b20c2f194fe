namespace Tumbrook.Playtest;

/// <summary>What happened in one run of the bot.</summary>
sealed class RunRecord
{
    /// <summary>Seconds without getting any further after which the boulder is stuck.</summary>
    const float Patience = 45;

    /// <summary>Looks of the bot from one survey of the view to the next.</summary>
    const int SurveyInterval = 5;

    /// <summary>Seconds within which two things met make one moment, and so no gap between them.</summary>
    const float Moment = 0.5f;

    /// <summary>Seconds in the air after which the boulder counts as having jumped, off a ramp or a bump.</summary>
    const float Flight = 0.3f;

    readonly List<(int stretch, float time, float speed)> _samples = [];
    readonly List<float> _gaps = [];
    (float x, float time) _furthest = (float.MinValue, 0);
    (int kills, int breaks, int coins, int clinging, int jumps, int shots) _counts;
    float _lastMet;
    bool _wasFlying;
    float[] _forks = [];
    int _forksPassed;

    public bool isWon { get; private set; }
    public string ending { get; private set; } = "";
    public float progress { get; private set; }
    public float seconds { get; private set; }
    public int kills { get; private set; }
    public int breaks { get; private set; }
    public int coins { get; private set; }

    /// <summary>The 95th percentile of the gaps, in seconds, in which the boulder met nothing to hit, jump or collect.</summary>
    public float idle { get; private set; }

    /// <summary>Jumps, presses of a weapon's key that fired it, and forks of the route taken, a minute.</summary>
    public float decisions { get; private set; }

    /// <summary>The share of the level's goal that was met, for the goals that count something.</summary>
    public float? goalShare { get; private set; }

    /// <summary>The level's goal, theme and manager, and the kinds of object that came into view.</summary>
    public HashSet<string> met { get; } = [];

    /// <summary>Whether the boulder came into the boss's arena and woke it.</summary>
    public bool hasMetBoss { get; private set; }

    /// <summary>Whether the avalanche was on show before it reached the boulder.</summary>
    public AvalancheWatch avalanche { get; } = new();

    /// <param name="endlessSegments">How far into an endless level counts as a win.</param>
    /// <param name="fightsBoss">Whether the bot turns on a boss, or only waits at its barrier.</param>
    public static RunRecord Play(TestGame game, int endlessSegments, bool fightsBoss = true)
    {
        var run = LevelController.instance;
        var level = run.currentLevelManager ?? throw new GameFailure("No level has spawned.");
        var record = new RunRecord { met = { $"goal {level.goal}", $"theme {level.theme}", level.GetType().Name } };
        var bot = new Bot(game) { fightsBoss = fightsBoss };
        int bossHitPoints = level.boss?.hp ?? 0;
        record._forks = ForksOf(level);
        bot.onLook = () => record.Note(level, bot);
        bool IsFarEnough() => level.isInfinite && level.ComputeBoulderProgress() >= endlessSegments;
        bot.Play(until: IsFarEnough);

        record.isWon = run.deathCondition == DeathCondition.Cleared || IsFarEnough();
        record.ending =
            record.isWon ? "won"
            : Boulder.Instance.motor.isFuelEmpty ? $"{run.deathCondition}, no fuel"
            : $"{run.deathCondition}";
        (record.progress, record.seconds) = (level.ComputeBoulderProgress(), bot.time);
        record._gaps.Add(bot.time - record._lastMet);
        record.idle = Percentile(record._gaps, 0.95f);
        record.decisions = (bot.jumps + bot.shots + record._forksPassed) / Math.Max(bot.time / 60, 1f / 60);
        if (
            level.goal
            is LevelGoal.PropertyDamage
                or LevelGoal.ZombieHunter
                or LevelGoal.CollectCargo
                or LevelGoal.CoinCollector
        )
            record.goalShare = level.goal.GetProgress();
        if (level.boss is { } boss)
        {
            record.hasMetBoss = boss.sceneObject.parent?.GetComponentInChildren<BossArena>() is { hasBegun: true };
            record.goalShare = 1 - Math.Max(boss.hp, 0) / (float)bossHitPoints;
        }
        (record.kills, record.breaks, record.coins) = (
            run.killedZombies,
            run.destroyedBoxes,
            CoinsController.instance.GetCoinsCollected()
        );
        return record;
    }

    public void PrintPace()
    {
        var table = new Table("stretch", "time", "slowest", "mean", "fastest");
        foreach (var stretch in _samples.GroupBy(sample => sample.stretch))
        {
            float[] speeds = [.. stretch.Select(sample => sample.speed)];
            table.Add(
                $"{stretch.Key + 1}",
                $"{stretch.Last().time - stretch.First().time:0.0} s",
                $"{speeds.Min():0.0}",
                $"{speeds.Average():0.0}",
                $"{speeds.Max():0.0}"
            );
        }
        table.Print();
    }

    /// <summary>Where each high route begins: the boulder passes a fork there, above it or below.</summary>
    static float[] ForksOf(LevelManager level) =>
        [
            .. Scene
                .FindAll<EdgeCollider>()
                .Where(edge => edge.sceneObject.name == "HighRoute" && edge.sceneObject.IsWithin(level.sceneObject))
                .Select(edge => edge.points.Min(point => point.X) + edge.sceneObject.position.X)
                .Order(),
        ];

    static float Percentile(List<float> values, float share)
    {
        float[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? 0 : sorted[Math.Min((int)(share * sorted.Length), sorted.Length - 1)];
    }

    /// <summary>The run's coins but those that the distance pays by itself.</summary>
    static int PickedUpCoins()
    {
        var coins = CoinsController.instance;
        float distance = MathF.Max(0, LevelController.instance.ComputeAbsoluteLevelCompletionProgress());
        return coins.GetCoinsCollected() - (int)MathF.Floor(distance * coins.distanceReward.Value);
    }

    /// <summary>Notes the end of a gap when the boulder has met something since the last look.</summary>
    void NoteMeeting(Bot bot, float time)
    {
        var boulder = Boulder.Instance;
        var run = LevelController.instance;
        var counts = (
            run.killedZombies,
            run.destroyedBoxes,
            PickedUpCoins(),
            boulder.zombieHandler.connectedZombies.Count,
            bot.jumps,
            bot.shots
        );
        bool isFlying = boulder.groundedThresholdTimer > Flight;
        bool hasMet =
            counts.Item1 > _counts.kills
            || counts.Item2 > _counts.breaks
            || counts.Item3 > _counts.coins
            || counts.Item4 > _counts.clinging
            || counts.Item5 > _counts.jumps
            || counts.Item6 > _counts.shots
            || isFlying && !_wasFlying
            || boulder.isHeldByCannon;
        while (_forksPassed < _forks.Length && boulder.position.X > _forks[_forksPassed])
        {
            _forksPassed++;
            hasMet = true;
        }
        (_counts, _wasFlying) = (counts, isFlying);
        if (!hasMet)
            return;
        if (time - _lastMet > Moment)
            _gaps.Add(time - _lastMet);
        _lastMet = time;
    }

    void Note(LevelManager level, Bot bot)
    {
        float time = bot.time;
        var boulder = Boulder.Instance;
        avalanche.Look(time);
        if (!boulder.dead)
            NoteMeeting(bot, time);
        // A boss fight keeps the boulder in one place for a while, and the avalanche ends it when it runs long.
        bool isFighting =
            level.boss?.sceneObject.parent?.GetComponentInChildren<BossArena>() is { isHoldingAvalanche: true };
        if (boulder.position.X > _furthest.x + 1 || isFighting)
            _furthest = (Math.Max(boulder.position.X, _furthest.x), time);
        else if (time - _furthest.time > Patience)
            throw new GameFailure($"The boulder is stuck on {level.sceneObject.name} at {boulder.position}.");

        if (!boulder.dead)
            _samples.Add(((int)level.ComputeBoulderProgress(), time, boulder.rigid2d.speed));
        if (_samples.Count % SurveyInterval == 0 && Camera.main is { } camera)
            Survey(level.sceneObject, camera.worldRect);
    }

    void Survey(SceneObject thing, Rect view)
    {
        if (!thing.activeSelf)
            return;
        if (view.Contains(thing.position))
            met.UnionWith(thing.components.Where(IsWorldObject).Select(component => component.GetType().Name));
        foreach (var child in thing.children)
            Survey(child, view);
    }

    static bool IsWorldObject(Component component) =>
        component is not (LevelSegment or InstantiateOnStart or InstantiateOnNearby)
        && component.GetType().Assembly == typeof(LevelManager).Assembly;
}
