/*
 * Converts between x and progress, and blends the tuning of neighbouring stretches for an entity's
 * position. Everything rests on MarkX, which turns a mark's number into its x, and on marks that
 * rise along x. Difficulty and coin multiplier share ComputeLevelProperty and differ only in the
 * readers they pass to it.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// Measures along the level. Its marks are the start, the checkpoints and the finish; progress rises by 1 from each to the next.
public partial class LevelManager
{
    int finishMark => checkpoints.Length + 1;

    protected LevelSpawn[] spawns => (gameLevel ?? LevelController.instance.selectedGameLevel).spawns;

    public virtual float ComputeBoulderProgress()
    {
        float x = boulderX;
        if (x > MarkX(finishMark))
            return finishMark;
        if (x < MarkX(0))
            return 0;

        // The search runs from the last mark back. With marks at 0, 100, 200 and 300, an x of 150
        // stops at mark 1 and gives 1.5.
        for (int mark = checkpoints.Length; mark >= 0; mark--)
        {
            if (x >= MarkX(mark))
                return mark + Maths.InverseLerp(MarkX(mark), MarkX(mark + 1), x);
        }
        // Mark 0 takes every x not before the start, so only an x that fails all comparisons, such
        // as NaN, gets here.
        Log.Error("[LevelManager] ComputeBoulderProgress - Something went wrong.");
        Log.Info($"{x} > {MarkX(0)} > {MarkX(finishMark)}");
        return 0;
    }

    public virtual float ComputeXFromProgress(float progress)
    {
        // The mark stops at the last checkpoint so that mark + 1 exists. With two checkpoints,
        // progress 3 gives mark 2 and a share of 1, which is the finish.
        int mark = Math.Clamp((int)progress, 0, checkpoints.Length);
        return Maths.Lerp(MarkX(mark), MarkX(mark + 1), progress - mark);
    }

    public float ComputeDifficultyScale(GameLevel level, SceneObject entity) =>
        ComputeLevelProperty(level, entity, GetDifficultyScale, GetDifficultyScaleFromJSON);

    public float ComputeCoinMultiplier(GameLevel level, SceneObject entity) =>
        ComputeLevelProperty(level, entity, GetCoinMultiplier, GetCoinMultiplierFromJSON);

    /// <summary>Blends from the value of the entity's stretch to that of the next.</summary>
    public virtual float ComputeLevelProperty(
        GameLevel level,
        SceneObject entity,
        Func<LevelSpawn, float> getFromLevel,
        Func<JsonNode, (float inc, float mult)> getFromJSON
    )
    {
        float x = entity.position.X;
        int mark = 0;
        while (mark < checkpoints.Length && MarkX(mark + 1) <= x)
            mark++;

        // Math.Min holds a list shorter than the stretches at its last entry; an empty list would
        // throw. Past the last checkpoint the blend aims at the last entry, there being no further
        // stretch.
        var from = spawns[Math.Min(mark, spawns.Length - 1)];
        var to = mark == checkpoints.Length ? spawns[^1] : spawns[Math.Min(mark + 1, spawns.Length - 1)];
        return Maths.Lerp(getFromLevel(from), getFromLevel(to), Maths.InverseLerp(MarkX(mark), MarkX(mark + 1), x));
    }

    public static float GetDifficultyScale(LevelSpawn spawn) => spawn.difficultyRating;

    public static float GetCoinMultiplier(LevelSpawn spawn) => spawn.coinMultiplier;

    public static (float inc, float mult) GetDifficultyScaleFromJSON(JsonNode node) =>
        Growth(node.Member("difficulty"));

    public static (float inc, float mult) GetCoinMultiplierFromJSON(JsonNode node) =>
        Growth(node.Member("coinMultiplier"));

    /// <summary>
    /// A node with only one of the two members is treated like one with neither and gives (0, 1).
    /// </summary>
    static (float inc, float mult) Growth(JsonNode? node) =>
        node.Has("inc") && node.Has("mult") ? (node.Member("inc").AsFloat(), node.Member("mult").AsFloat()) : (0, 1);

    float MarkX(int mark) => (
            mark == 0 ? startPoint
            : mark < finishMark ? checkpoints[mark - 1].sceneObject
            : finishLine ?? throw new InvalidOperationException($"{this} has no finish line.")
        ).position.X;
}
