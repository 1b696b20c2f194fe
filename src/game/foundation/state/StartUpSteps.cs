namespace Tumbrook.Game;

/// <summary>
/// The steps of a scene's start that belong to the layers above the state controller: the run, the boulder, the
/// missions and the screens. The scene fills them in where it builds the controller.
/// </summary>
public sealed record StartUpSteps
{
    /// <summary>Whether the scene before asked for a run; asking uses the request up.</summary>
    public required Func<bool> takeRestart { get; init; }

    /// <summary>Spawns the run's level, for the tutorial's first run when true, and calls back once it stands.</summary>
    public required Action<bool, Action> spawnLevel { get; init; }

    /// <summary>Holds the boulder still behind the menus.</summary>
    public required Action stopBoulder { get; init; }

    /// <summary>Shows the hub; false when the scene has no screens to show it on.</summary>
    public required Func<bool> showHub { get; init; }

    public required Action showRun { get; init; }

    /// <summary>Has the hub send the player on to the garage, for the garage's lesson.</summary>
    public required Action sendPlayerToGarage { get; init; }

    public required Action showTutorialControls { get; init; }

    public required Action startMissions { get; init; }

    /// <summary>Forgets the free upgrades that the garage offered before this run.</summary>
    public required Action forgetFreeUpgrades { get; init; }
}
