using System.Text.Json.Nodes;

namespace Tumbrook.Content;

/// <summary>How a level's stretches are put together.</summary>
public enum LevelLayout
{
    /// <summary>All at once, in the order written.</summary>
    Plain,

    /// <summary>In the order written, each just ahead of the boulder.</summary>
    Streamed,

    /// <summary>All at once, shuffled.</summary>
    Assembled,

    /// <summary>Shuffled again and again, without a finish.</summary>
    Endless,
}

/// <summary>All that a level file says. Both the level's record and its objects are made from it, so they cannot disagree.</summary>
public sealed class LevelPlan(string id)
{
    /// <summary>The set piece whose presence gives a level a chest key.</summary>
    const string ChestPiece = "chest";

    public string name = "";

    /// <summary>Where the level names itself, for a mistake about its name.</summary>
    public Clause? nameClause;
    public LevelManager.Theme theme = LevelManager.Theme.Snow;
    public LevelLayout layout;
    public LevelGoal goal;
    public int goalCount;
    public string rivalName = "";
    public float avalancheSpeed = 1;
    public float fuelUse = 1;
    public int zombieTint = 1;
    public int runChestLevel = 1;
    public Loadout designedFor = new();
    public (int duration, int big, int small)? dropoff;
    public readonly JsonObject growth = [];
    public readonly List<StretchPlan> stretches = [];

    /// <summary>The file's name without folder and extension.</summary>
    public string id { get; } = id;

    public string assetPath => $"Levels/{id}";

    public bool isShuffled => layout is LevelLayout.Assembled or LevelLayout.Endless;

    public string SegmentPath(int stretch) => $"LevelSegments/{id}/{stretch}";

    public GameLevel ToRecord()
    {
        // On a shuffled level the n-th tuning and reward go to whichever stretch comes n-th.
        var paid = stretches.FindAll(stretch => stretch.reward != null);
        float distance = 0;
        foreach (var stretch in paid)
        {
            distance += isShuffled ? stretches.Average(any => any.ground.length) : stretch.ground.length;
            stretch.reward?.distance = distance;
            stretch.passReward?.distance = distance;
        }

        return new GameLevel
        {
            levelName = name,
            spawns = [.. paid.Select(ToSpawn)],
            runChestStartingLevel = runChestLevel,
            isCargoDropoff = dropoff != null,
            deliveryDuration = dropoff?.duration ?? 0,
            bigDeliveryBonus = dropoff?.big ?? 0,
            smallDeliveryBonus = dropoff?.small ?? 0,
            customData = growth.Count > 0 ? Json.Write(growth) : "",
            mainRewards = [.. paid.Select(stretch => stretch.reward).OfType<CheckpointReward>()],
            battlePassRewards = [.. paid.Select(stretch => stretch.passReward).OfType<CheckpointReward>()],
        };
    }

    LevelSpawn ToSpawn(StretchPlan stretch) =>
        new()
        {
            levelPath = assetPath,
            particleFXName = LevelEffects.DustName(theme),
            themeNumber = zombieTint,
            difficultyRating = stretch.difficulty,
            coinMultiplier = stretch.coinMultiplier,
            completionBonus = stretch.completionBonus,
            levelChestKey = stretches.Any(any => any.pieces.Exists(piece => piece.clause.keyword == ChestPiece))
                ? LevelChest.LEVEL_CHEST_PREFIX_KEY + id
                : "",
            isRaceLevel = goal == LevelGoal.Race,
            numCheckPoints = 1,
        };
}
