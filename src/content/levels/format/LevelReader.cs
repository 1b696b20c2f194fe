/*
 * Turns a level file's text into a LevelPlan in a single pass, stopping at the first mistake. Read
 * sends each line to ReadLine, which takes the first clause as a stretch heading, a setting or a
 * line of the current stretch, and the clauses after it as set pieces. Those pieces wait in
 * _linePieces until EndGroundLine knows how many share the line and can place them. Because they
 * go to the newest stretch, a stretch must be ended before the next is added. Checks that need the
 * whole plan run last.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Content;

/// <summary>Reads the text of a level file, as docs/levels.md describes it.</summary>
public sealed class LevelReader
{
    readonly LevelPlan _plan;

    /// <summary>The high route being written, if any.</summary>
    Route? _highRoute;

    /// <summary>The last line of ground, and the set pieces named on it so far.</summary>
    (Route route, float left, float right)? _line;
    readonly List<Clause> _linePieces = [];

    /// <summary>Where the last line of the low route began, which is what a high route is measured from.</summary>
    float _lowLineStart;

    /// <summary>
    /// Runs parallel to the plan's stretches, one heading for each, so that a mistake found only at
    /// a stretch's end or in CheckRewards can still name its line.
    /// </summary>
    readonly List<Clause> _stretchHeadings = [];

    Clause? _goalClause;

    LevelReader(string file) => _plan = new LevelPlan(Path.GetFileNameWithoutExtension(file));

    StretchPlan stretch => _plan.stretches[^1];

    /// <exception cref="DataFileException">Names the file and the line of the first mistake.</exception>
    public static LevelPlan Read(string file, string text)
    {
        var reader = new LevelReader(file);
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
            reader.ReadLine(Clause.Split(file, i + 1, lines[i]));

        if (reader._plan.name.Length == 0 || reader._plan.stretches.Count == 0)
            throw new DataFileException(file, 1, "A level needs a name and at least one stretch.");
        // No further heading follows the last stretch to end it. This also places its waiting set
        // pieces, which CheckShowdown then looks through.
        reader.EndStretch();
        reader.CheckRewards();
        reader.CheckShowdown();
        return reader._plan;
    }

    /// <summary>
    /// A line whose first clause is null leaves the last line of ground open, so its set pieces
    /// join those already waiting there. Any other first clause closes that ground, which is why
    /// set pieces after a reward, high or low line are refused. Settings count only before the
    /// first stretch; later, their keywords are read as lines of a stretch.
    /// </summary>
    void ReadLine(List<Clause?> clauses)
    {
        if (clauses[0] is { } first)
        {
            EndGroundLine();
            if (first.keyword == "stretch")
                BeginStretch(first);
            else if (_plan.stretches.Count == 0)
                ReadSetting(first);
            else
                ReadStretchLine(first);
            first.RejectUnread();
        }

        foreach (var piece in clauses.Skip(1).OfType<Clause>())
            _linePieces.Add(_line != null ? piece : throw piece.Error("A set piece needs a line of ground before it."));
    }

    void ReadSetting(Clause clause)
    {
        switch (clause.keyword)
        {
            case "name":
                _plan.name = clause.Text(0);
                _plan.nameClause = clause;
                break;
            case "theme":
                _plan.theme = clause.Choice<LevelManager.Theme>(0);
                break;
            case "layout":
                _plan.layout = clause.Choice<LevelLayout>(0);
                break;
            case "goal":
                ReadGoal(clause);
                break;
            case "avalanche":
                _plan.avalancheSpeed = clause.Positive(0);
                break;
            case "fuel":
                _plan.fuelUse = clause.Positive(0);
                break;
            case "zombie-tint":
                _plan.zombieTint = clause.Whole(0);
                break;
            case "run-chest":
                _plan.runChestLevel = clause.Whole(0);
                break;
            case "dropoff":
                _plan.dropoff = (clause.Whole("duration"), clause.Whole("big"), clause.Whole("small"));
                break;
            case "designed-for":
                _plan.designedFor = new Loadout(
                    clause.Whole("stats"),
                    clause.Whole("level"),
                    [.. clause.Choices<WeaponType>()]
                );
                break;
            case "grow":
                ReadGrowth(clause);
                break;
            default:
                throw clause.Error($"\"{clause.keyword}\" is not a setting of a level.");
        }
    }

    void ReadGoal(Clause clause)
    {
        _goalClause = clause;
        _plan.goal = clause.Choice<LevelGoal>(0);
        // A race takes a rival's name as its second value and a sprint or boss goal takes none;
        // the rest need a count of at least 1.
        if (_plan.goal == LevelGoal.Race)
            _plan.rivalName = clause.Text(1);
        else if (_plan.goal is not (LevelGoal.Sprint or LevelGoal.Boss))
            _plan.goalCount = clause.Whole(1) is > 0 and var count
                ? count
                : throw clause.Error("The goal must be above 0.");
    }

    void ReadGrowth(Clause clause)
    {
        string key = clause.Text(0) switch
        {
            "difficulty" => "difficulty",
            "coins" => "coinMultiplier",
            "reward" => "coinReward",
            _ => throw clause.Error("Only difficulty, coins and reward can grow."),
        };
        // With neither option given, the entry adds 0 and multiplies by 1. A second line for the
        // same key replaces the first.
        _plan.growth[key] = new JsonObject
        {
            ["inc"] = clause.Number("add", 0),
            ["mult"] = clause.Positive("times", 1),
        };
    }

    void BeginStretch(Clause clause)
    {
        // What a heading leaves out carries over from the stretch before: after difficulty=2, a
        // heading without a difficulty gets 2 as well. The first stretch falls back to 1, 1 and 0.
        var previous = _plan.stretches.LastOrDefault();
        if (previous != null)
            EndStretch();

        _stretchHeadings.Add(clause);
        _lowLineStart = 0;
        _plan.stretches.Add(
            new StretchPlan
            {
                name = clause.Text(0),
                difficulty = clause.Positive("difficulty", previous?.difficulty ?? 1),
                coinMultiplier = clause.Positive("coins", previous?.coinMultiplier ?? 1),
                completionBonus = clause.Whole("bonus", previous?.completionBonus ?? 0),
            }
        );
    }

    /// <summary>
    /// Closes the newest stretch with the second apron. The high routes are checked only after
    /// that, so one may end above the apron: 20 units of written ground make a stretch of 8 + 20 +
    /// 8 = 36, and a high route may reach x = 36.
    /// </summary>
    void EndStretch()
    {
        EndGroundLine();
        _highRoute = null;
        stretch.ground.Append(StretchPlan.Apron);
        if (stretch.highRoutes.Exists(route => route.end.X > stretch.ground.end.X))
            throw _stretchHeadings[^1].Error("A high route runs past the end of this stretch.");
    }

    void ReadStretchLine(Clause clause)
    {
        switch (clause.keyword)
        {
            case "reward":
                stretch.reward = ReadReward(clause);
                break;
            case "pass":
                stretch.passReward = ReadReward(clause);
                break;
            case "high":
                // With the last low line starting at x = 8, a height of 3 and at=2 start the route
                // at x = 10, 3 above the surface there. Ground laid on a high route leaves
                // _lowLineStart alone, so several can be measured from the same low line.
                _highRoute = new Route(
                    stretch.ground.PointAt(_lowLineStart + clause.Number("at", 0)) + new Vector2(0, clause.Positive(0))
                );
                break;
            case "low":
                _highRoute = null;
                break;
            case "gap":
                ReadGap(clause);
                break;
            default:
                AddGround(
                    GroundShape.Read(clause)
                        ?? throw clause.Error(
                            $"\"{clause.keyword}\" is not a shape of ground. Set pieces go after a bar."
                        )
                );
                break;
        }
    }

    void AddGround(GroundShape shape)
    {
        var route = _highRoute ?? stretch.ground;
        if (_highRoute == null)
            _lowLineStart = route.end.X;
        else if (route.length == 0)
            stretch.highRoutes.Add(route);
        // The order matters: the left edge is read before Append moves the route's end.
        _line = (route, route.end.X, route.Append(shape).end.X);
    }

    /// <summary>A gap has a line that set pieces stand on, but no ground; the high route starts afresh after it.</summary>
    void ReadGap(Clause clause)
    {
        var from =
            _highRoute?.end ?? throw clause.Error("Only a high route can have a gap: nothing would catch the boulder.");
        // This route is kept out of highRoutes, and only the set pieces on it hold on to it. A gap
        // 6 long with a drop of 1, from (20, 5), lets the high route resume at (26, 4).
        var air = new Route(from).Append(GroundShape.Slope(clause.Positive(0), clause.Number(1, 0)));
        _line = (air, from.X, air.end.X);
        _highRoute = new Route(air.end);
    }

    void EndGroundLine()
    {
        if (_line is not var (route, left, right))
            return;

        // Pieces without "at" get equal shares of the line and stand in the middle of them: two on
        // a line from 8 to 20 have 6 each and land at 11 and 17. A piece with at=3 lands at 11 and
        // uses up no share. The minimum of 1 avoids dividing by zero when no piece needs a share.
        float share = (right - left) / Math.Max(1, _linePieces.Count(piece => !piece.Has("at")));
        int spread = 0;
        foreach (var piece in _linePieces)
            stretch.pieces.Add(
                new PiecePlan(
                    piece,
                    route,
                    left,
                    right,
                    left + (piece.Has("at") ? piece.Number("at") : share * (spread++ + 0.5f))
                )
            );
        _linePieces.Clear();
        _line = null;
    }

    /// <summary>
    /// Amounts left out are 0. A weapon and a machine on the same line share one "level", which is
    /// read only if either is there.
    /// </summary>
    static CheckpointReward ReadReward(Clause clause) =>
        new()
        {
            hasReward = true,
            coinReward = clause.Whole("coins", 0),
            gemReward = clause.Whole("gems", 0),
            energyReward = clause.Whole("keys", 0),
            shardReward = clause.Whole("shards", 0),
            coinBonusReward = clause.Whole("bonus", 0),
            rarity = clause.Whole("rarity", 0),
            weaponRewards = clause.Has("weapon")
                ? [new WeaponReward(clause.Choice<WeaponType>("weapon"), clause.Whole("level", 1))]
                : [],
            machineRewards = clause.Has("machine")
                ? [new MachineReward(clause.Text("machine"), clause.Whole("level", 1))]
                : [],
            cosmeticRewards =
            [
                .. Cosmetic(clause, "pilot", CosmeticType.Pilot),
                .. Cosmetic(clause, "particles", CosmeticType.Particles),
            ],
            unlockRewards = clause.Has("unlock") ? [clause.Text("unlock")] : [],
        };

    static CosmeticReward[] Cosmetic(Clause clause, string option, CosmeticType type) =>
        clause.Has(option) ? [new CosmeticReward(type, clause.Text(option))] : [];

    // Without its rival or its boss, a race or a boss level could never be won.
    void CheckShowdown()
    {
        string? needed = _plan.goal switch
        {
            LevelGoal.Race => "rival",
            LevelGoal.Boss => "boss",
            _ => null,
        };
        // The layout may be written after the goal, so this can't be checked while the goal is
        // being read.
        if (needed != null && _plan.layout != LevelLayout.Plain)
            throw _goalClause!.Error($"\"goal {_plan.goal}\" needs the plain layout.");
        if (
            needed != null
            && !_plan.stretches.Exists(stretch => stretch.pieces.Exists(piece => piece.clause.keyword == needed))
        )
            throw _goalClause!.Error($"\"goal {_plan.goal}\" needs the set piece \"{needed}\".");
    }

    /// <summary>
    /// The first stretch sets the pattern for rewards and pass rewards alike. On a shuffled level,
    /// stretches without a reward are skipped as spares, but if the first has none, no other may
    /// have one. ToRecord drops missing pass rewards from its list, so a hole among the paid
    /// stretches would shift the later ones out of step with their spawns.
    /// </summary>
    void CheckRewards()
    {
        var first = _plan.stretches[0];
        foreach (var (each, heading) in _plan.stretches.Zip(_stretchHeadings))
        {
            bool isSpare = _plan.isShuffled && each.reward == null;
            if (!isSpare && (each.reward == null) != (first.reward == null))
                throw heading.Error("Every stretch of a level needs a reward, or none does.");
            if (!isSpare && (each.passReward == null) != (first.passReward == null))
                throw heading.Error("Every stretch of a level needs a pass reward, or none does.");
        }
    }
}
