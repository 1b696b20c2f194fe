/*
 * Turns a LevelPlan into scene objects, either as a whole level or as one segment at a time.
 * BuildLevel picks a manager by layout: Plain places every stretch at once, Streamed lists the
 * asset paths of segments, and the other two carry templates that call BuildSegment. Both ways of
 * building a stretch go through Furnish, which lays its ground, scenery and set pieces. Each
 * stretch is drawn from its own zero, so InOrder and finish add up the stretches' ends to place
 * them in the level.
 */
namespace Tumbrook.Content;

/// <summary>Builds the objects of a level from its plan.</summary>
public sealed class LevelBuilder(LevelPlan plan)
{
    /// <summary>World units added to both ends of a segment, so that it goes live well outside the widest view.</summary>
    const float BoundsPadding = 45;

    const float MapPointSpacing = 25;

    /// <summary>
    /// Shared by all the ground and scenery of this builder, so that hills and stretches match.
    /// </summary>
    readonly ThemeLook _look = Themes.Of(plan.theme);

    public SceneObject BuildLevel()
    {
        // The root has to exist before the manager, because Plain and Streamed hang objects on it
        // while they make theirs.
        var root = new SceneObject(plan.name);
        var manager = root.Add(
            plan.layout switch
            {
                LevelLayout.Streamed => Streamed(root),
                LevelLayout.Assembled => new ProceduralLevelManager
                {
                    spawnables = SegmentTemplates(),
                    checkpointTemplate = new(Markers.Checkpoint),
                    finishLineTemplate = new(Markers.FinishLine),
                },
                LevelLayout.Endless => new InfiniteLevelManager
                {
                    spawnables = SegmentTemplates(),
                    checkpointTemplate = new(Markers.Checkpoint),
                    despawnPrevLevelDistance = despawnDistance,
                },
                _ => Plain(root),
            }
        );

        (manager.theme, manager.skySprite, manager.mapColor) = (plan.theme, _look.sky, _look.mapColor);
        (manager.doomwallSpeedMod, manager.fuelConsumptionMod) = (plan.avalancheSpeed, plan.fuelUse);
        SetGoal(manager);
        // Map points follow the stretches in the plan's order, so they are laid only when that
        // order is the one played.
        if (!plan.isShuffled)
            AddMapPoints(root, manager.mapInfo);
        return root;
    }

    /// <summary>A stretch that carries its own ground, for the layouts that join them as the game runs.</summary>
    public SceneObject BuildSegment(int index)
    {
        // The index is the stretch's place in the plan, and has to agree with the one used for its
        // SegmentPath.
        var stretch = plan.stretches[index];
        var root = new SceneObject(stretch.name);
        var entities = root.Add(new SceneObject("Entities"));
        // The root takes what must always be on, and Entities what may be switched off. There is
        // no level manager to give to the set pieces here.
        Furnish(stretch, entities, root, null);
        // Coordinates are local to the segment, so its bounds start from 0. It is built without
        // knowing its place in a run, so it carries both a start hill and an end hill, inactive.
        root.Add(
            new ProceduralLevelSegment(Bounds(stretch, 0))
            {
                entities = entities,
                startHill = root.Add(StartHill().Inactive()),
                endHill = root.Add(EndHill(stretch.ground.end).Inactive()),
                startConnection = root.Add(new SceneObject("Start")),
                endConnection = root.Add(new SceneObject("End", stretch.ground.end)),
                spawnPoint = root.Add(Markers.SpawnPoint()).RequireComponent<SpawnPoint>(),
                endSegmentTransform = root.Add(new SceneObject("Marker", Markers.Above(stretch.ground.end))),
            }
        );
        return root;
    }

    /// <summary>Each stretch with its start, when they are played as written.</summary>
    public IEnumerable<(StretchPlan stretch, Vector2 origin)> InOrder()
    {
        // Ends of (100, -18) and (60, -5) give origins of (0, 0) and (100, -18).
        var origin = Vector2.Zero;
        foreach (var stretch in plan.stretches)
        {
            yield return (stretch, origin);
            origin += stretch.ground.end;
        }
    }

    /// <summary>
    /// The point that InOrder's origin would reach after the last stretch: (160, -23) for ends of
    /// (100, -18) and (60, -5).
    /// </summary>
    Vector2 finish => plan.stretches.Aggregate(Vector2.Zero, (sum, stretch) => sum + stretch.ground.end);

    /// <summary>
    /// Nine tenths of the shortest stretch, but never above 120: a shortest stretch of 100 gives
    /// 90, and one of 200 gives 120. The plan must have a stretch, or Min throws.
    /// </summary>
    float despawnDistance => MathF.Min(120, 0.9f * plan.stretches.Min(stretch => stretch.ground.length));

    LevelManager Plain(SceneObject root)
    {
        // Checkpoints stand where each stretch but the first begins, so three stretches have two.
        // The segments are filled in afterwards, because Furnish passes this manager on to the set
        // pieces.
        var manager = new LevelManager
        {
            spawnPoints = [root.Add(Markers.SpawnPoint()).RequireComponent<SpawnPoint>()],
            checkpoints =
            [
                .. InOrder()
                    .Skip(1)
                    .Select(next =>
                        root.Add(Markers.Checkpoint().At(Markers.Above(next.origin)))
                            .RequireComponent<LevelCheckpoint>()
                    ),
            ],
            finishLine = root.Add(Markers.FinishLine().At(Markers.Above(finish))),
        };
        root.With(StartHill(), EndHill(finish));
        manager.segments =
        [
            .. InOrder()
                .Select(next =>
                {
                    // Each stretch gets two objects at the same origin: this one, which carries
                    // the LevelSegment and its bounds, and one for what stays on whatever the
                    // segment does.
                    var segment = root.Add(new SceneObject(next.stretch.name, next.origin));
                    Furnish(
                        next.stretch,
                        segment,
                        root.Add(new SceneObject($"{next.stretch.name} (always on)", next.origin)),
                        manager
                    );
                    // These bounds are in the level's coordinates, hence the origin's X.
                    return segment.Add(new LevelSegment(Bounds(next.stretch, next.origin.X)));
                }),
        ];
        return manager;
    }

    JITLevelManager Streamed(SceneObject root)
    {
        // At the very joint, a loss at the finish would count as the whole level.
        const float FinishShortBy = 3;
        // Taking the last stretch's end from the finish gives that stretch's origin, to which a
        // point on its own ground is added. With a finish at x = 160 and a last stretch 60 long,
        // the line stands at 100 + 57 = 157.
        var last = plan.stretches[^1].ground;
        var line = finish - last.end + last.PointAt(last.end.X - FinishShortBy);
        // No stretch is built here. Each entry holds only an end offset and a path, under which
        // LevelContent.FileLevel files the segment's template.
        return new JITLevelManager
        {
            spawnableData =
            [
                .. plan.stretches.Select(
                    (stretch, i) =>
                        new JITLevelManager.SpawnSegmentData(Vector2.Zero, stretch.ground.end, plan.SegmentPath(i))
                ),
            ],
            checkpointTemplate = new(Markers.Checkpoint),
            despawnPrevLevelDistance = despawnDistance,
            finishLine = root.Add(Markers.FinishLine().At(Markers.Above(line))),
        };
    }

    Template<ProceduralLevelSegment>[] SegmentTemplates() =>
        [.. plan.stretches.Select((_, i) => new Template<ProceduralLevelSegment>(() => BuildSegment(i)))];

    void Furnish(StretchPlan stretch, SceneObject culled, SceneObject alwaysOn, LevelManager? manager)
    {
        // Ground and high routes go under alwaysOn, so that there is something to roll on even
        // where the culled object is off. Set pieces receive both parents, and a null manager when
        // they belong to a segment.
        alwaysOn.Add(Ground.Low(stretch.ground, _look));
        alwaysOn.Add(stretch.highRoutes.Select(route => Ground.High(route, _look)));
        culled.Add(Scenery.Along(stretch.ground, _look));
        foreach (var piece in stretch.pieces)
            SetPieces.Place(new Placement(plan, piece, culled, alwaysOn, manager));
    }

    /// <summary>
    /// Its route already ends at the origin, where the first stretch begins, so it needs no offset.
    /// </summary>
    SceneObject StartHill() => Hill("StartHill", Ground.AboveStart()).With(Markers.StartGate());

    /// <summary>
    /// The start is built into the route, so the object itself stays at its parent's origin.
    /// </summary>
    SceneObject EndHill(Vector2 start) => Hill("EndHill", Ground.RunOut(start));

    SceneObject Hill(string name, Route route) => new(name) { Ground.Low(route, _look), Scenery.Along(route, _look) };

    /// <summary>
    /// A range along x, not a point: a stretch of length 60 that begins at 100 gives 55 to 205.
    /// </summary>
    static Vector2 Bounds(StretchPlan stretch, float x) =>
        new(x - BoundsPadding, x + stretch.ground.length + BoundsPadding);

    void SetGoal(LevelManager manager)
    {
        // Only the counter of the plan's own goal is filled, and the rest are 0. A goal that has
        // no counter here leaves all four at 0.
        int CountFor(LevelGoal goal) => plan.goal == goal ? plan.goalCount : 0;
        manager.goal = plan.goal;
        manager.enemyTag = plan.rivalName;
        manager.damageGoal = CountFor(LevelGoal.PropertyDamage);
        manager.killGoal = CountFor(LevelGoal.ZombieHunter);
        manager.coinGoal = CountFor(LevelGoal.CoinCollector);
        manager.numCargoPickup = CountFor(LevelGoal.CollectCargo);
    }

    void AddMapPoints(SceneObject root, MapInfo map)
    {
        // A checkpoint stands where its stretch begins, and a marker exactly on a map point has no place on the line, so
        // only the level's start is a point at a stretch's beginning.
        float first = 0;
        foreach (var (stretch, origin) in InOrder())
        {
            // A first stretch of length 60 gets points at 0, 25 and 50, and a second of the same
            // length at 12.5 and 37.5. The end is left out, because the next stretch's checkpoint
            // or the finish stands there.
            for (float x = first; x < stretch.ground.length; x += MapPointSpacing)
                map.mapPoints.Add(new SceneObject("MapPoint", origin + stretch.ground.PointAt(x)));
            first = MapPointSpacing / 2;
        }
        // Added last, so that the points run in order from start to finish.
        map.mapPoints.Add(new SceneObject("MapPoint", finish));
        root.Add(new SceneObject("Map") { map.mapPoints });
    }
}
