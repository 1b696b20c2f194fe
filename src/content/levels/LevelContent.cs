namespace Tumbrook.Content;

/// <summary>Files the levels under data/levels, and builds the run controller that plays them.</summary>
public static class LevelContent
{
    public const string CampaignSet = "LevelSets/Campaign";
    public const string EventSet = "LevelSets/Event";

    /// <summary>Followed by a level's id, the asset path of its <see cref="LevelPlan"/>.</summary>
    public const string PlanPrefix = "LevelPlans/";
    public const string TutorialId = "tutorial";
    public const string CampaignFolder = "levels/campaign";
    public const string EventFolder = "levels/events";

    public static List<LevelPlan> campaignPlans =>
        [
            .. FilesIn(CampaignFolder)
                .Select(file => Assets.Load<LevelPlan>(PlanPrefix + Path.GetFileNameWithoutExtension(file))),
        ];

    public static IEnumerable<string> FilesIn(string folder) => BuiltInFiles.List(folder).Order(StringComparer.Ordinal);

    public static void File(AssetIndex assets)
    {
        FileLevel(assets, $"levels/{TutorialId}.level");
        foreach (var (area, plan) in FileSet(assets, CampaignSet, CampaignFolder).Index())
            RequireAreaName(area, plan);
        FileSet(assets, EventSet, EventFolder);
        LevelEffects.File(assets);
    }

    /// <summary>Reads a level and files its plan, its template and, if it is streamed, its segments.</summary>
    public static LevelPlan FileLevel(AssetIndex assets, string file, string? text = null)
    {
        var plan = LevelReader.Read(file, text ?? BuiltInFiles.ReadText(file));
        var builder = new LevelBuilder(plan);
        assets.Add(PlanPrefix + plan.id, () => plan);
        assets.AddTemplate(plan.assetPath, builder.BuildLevel);
        foreach (int stretch in Enumerable.Range(0, plan.layout == LevelLayout.Streamed ? plan.stretches.Count : 0))
            assets.AddTemplate<ProceduralLevelSegment>(plan.SegmentPath(stretch), () => builder.BuildSegment(stretch));
        return plan;
    }

    /// <summary>Adds the run controller, and the sky and backdrop of its levels.</summary>
    public static void AddTo(MainScene scene)
    {
        var view = Backdrop.Build();
        scene.world.Add(view);
        scene.AddController(
            new LevelController(Assets.Load<SimpleLevelSet>(CampaignSet), Assets.Load<SimpleLevelSet>(EventSet))
            {
                firstLevelPath = Assets.Load<LevelPlan>(PlanPrefix + TutorialId).assetPath,
                doomwallTemplate = new(Avalanche.Build),
                collectedCoinSprites = Pickups.CoinLooks(),
                bestScoreLineTemplate = new(Markers.BestScoreLine),
                loseStreakHelp = new("LoseStreakHelp", 3),
                endGameLeaderboardKey = new("EndGameLeaderboardKey", "ENDLESS_DISTANCE"),
                disableZombiesByDistance = new("DisableZombiesByDistance", 42),
                zombiePhrasesLocIds = ["ZOMBIE_COMBO_1", "ZOMBIE_COMBO_2", "ZOMBIE_COMBO_3"],
                boxPhrasesLocIds = ["BOX_COMBO_1", "BOX_COMBO_2", "BOX_COMBO_3"],
                checkpointFireworks =
                [
                    .. LevelEffects
                        .ViewConfetti()
                        .Select(cannon => view.Add(cannon).RequireComponent<ParticleSystem>()),
                ],
            }
        );
    }

    /// <summary>A campaign level is an area of the hub, whose name is shown from the texts.</summary>
    /// <exception cref="DataFileException">The texts have no name for the area.</exception>
    static void RequireAreaName(int area, LevelPlan plan)
    {
        string identifier = AreaProgress.AreaNameIdentifier(area);
        if (!TextSource.builtIn.Has(identifier))
            throw plan.nameClause!.Error(
                $"no text {identifier} names this area: add \"{identifier} | {plan.name} | ...\" to the texts."
            );
    }

    /// <summary>A folder's levels make one chain, in the order of their file names; each is an area of its own.</summary>
    static List<LevelPlan> FileSet(AssetIndex assets, string path, string folder)
    {
        var plans = FilesIn(folder).Select(file => FileLevel(assets, file)).ToList();
        assets.Add(
            path,
            () =>
                new SimpleLevelSet
                {
                    name = path,
                    levels = [.. plans.Select(plan => plan.ToRecord())],
                    nodes =
                    [
                        .. Enumerable
                            .Range(1, plans.Count)
                            .Select(number => new LevelNode
                            {
                                levelNumber = number,
                                forceBranch = number < plans.Count,
                                next = number < plans.Count ? [number + 1] : [],
                            }),
                    ],
                }
        );
        return plans;
    }
}
