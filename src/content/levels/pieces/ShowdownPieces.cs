namespace Tumbrook.Content;

/// <summary>The rival of a race and the boss of a boss level. Both need the plain layout and their level's goal.</summary>
static class ShowdownPieces
{
    /// <summary><c>rival pace=1800 swing=300</c>: the rival's boulder, launched here at the start, with its banner. Its gate stands at the finish line.</summary>
    [SetPiece("rival")]
    static void Rival(Placement at)
    {
        Require(at, LevelGoal.Race);
        var manager = at.manager;
        float pace = at.options.Positive("pace", 1800);
        float swing = at.options.Number("swing", 300);
        if (swing < 0 || swing >= pace)
            throw at.options.Error("\"swing=\" must be at least 0 and below \"pace=\".");
        if (manager.eBoulder != null)
            throw at.options.Error("A race has one rival.");

        var rival = at.AddAlwaysOn(RivalRig.Boulder(pace, swing), at.At(0, Radius));
        at.AddAlwaysOn(RivalRig.SpawnPoint(rival), at.At(0, Radius), RivalRig.LaunchAngle);
        at.AddAlwaysOn(RivalRig.Banner(), at.At(-2.5f));
        at.AddAtFinish(RivalRig.Gate());
        manager.eBoulder = rival;
    }

    /// <summary><c>boss</c>: the drone's arena, 26 wide on level ground, with the barrier at its right end. The finish belongs 40 or more units beyond it, so that the crash is seen first.</summary>
    [SetPiece("boss")]
    static void Boss(Placement at)
    {
        Require(at, LevelGoal.Boss);
        var manager = at.manager;
        if (manager.boss != null)
            throw at.options.Error("A level has one boss.");
        at.RequireLevelGround(DroneBossRig.ArenaWidth);
        var (arena, boss) = DroneBossRig.Build();
        at.AddAlwaysOn(arena, at.position);
        manager.boss = boss;
    }

    const float Radius = 0.75f;

    static void Require(Placement at, LevelGoal goal)
    {
        if (at.level.goal != goal)
            throw at.options.Error($"\"{at.options.keyword}\" needs \"goal {goal}\".");
    }
}
