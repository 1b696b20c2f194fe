using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tumbrook.Content;

/// <summary>Puts the game together. The window, the tests and the playtest tool all start it here.</summary>
public static class TumbrookGame
{
    /// <summary>Makes a game whose first frame loads the boot scene.</summary>
    public static Engine Start(Host host, ServiceSet services)
    {
        var engine = new Engine(host, services);
        // Loading and compiling what the first texts, steps and level need can pass on other threads while the game starts.
        Font.PrepareInBackground();
        Physics.PrepareInBackground();
        SetPieces.PrepareInBackground();
        LoadGameTypesInBackground();
        FileAssets(engine.assets);
        Layers.SetUpCollisions();
        Physics.gravity = new(0, -BoulderContent.Gravity);
        Scene.firstLoaded += MainThreadDispatcher.CreateDispatcher;
        StateController.EventModeChanged += EventModeSwitch.Apply;
        SaveController.EventCloudCopyTaken += CloudCopyReload.Apply;
        EventsController.EventLevelsLoading += LevelController.ReloadEventLevelSet;
        Scene.Load(GameScenes.Boot);
        return engine;
    }

    /// <summary>
    /// The first run meets hundreds of the game's classes for the first time. A runtime that compiles as it goes lays
    /// each out once in a process, and can do so on another thread while the game starts. A game compiled ahead of time
    /// has them laid out already, and would only fill its memory with their descriptions.
    /// </summary>
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "Only types that the game has anyway are asked for, and only where nothing is trimmed."
    )]
    static void LoadGameTypesInBackground()
    {
        if (RuntimeFeature.IsDynamicCodeCompiled)
            Task.Run(() => typeof(GameScenes).Assembly.GetTypes());
    }

    /// <summary>Files everything that the game loads by path.</summary>
    public static void FileAssets(AssetIndex assets)
    {
        AdContent.File(assets);
        AnalyticsContent.File(assets);
        BackendContent.File(assets);
        BattlePassPopups.File(assets);
        BoulderContent.File(assets);
        ChallengeContent.File(assets);
        EventPopups.File(assets);
        FoundationContent.File(assets);
        GarageContent.File(assets);
        HubContent.File(assets);
        LocalizationContent.File(assets);
        LevelContent.File(assets);
        LootContent.File(assets);
        MissionsContent.File(assets);
        DailyRewardContent.File(assets);
        ChainRewardContent.File(assets);
        ProgressionContent.File(assets);
        StoreContent.File(assets);
        UiContent.File(assets);
        WorldContent.File(assets);
        ServicesContent.File(assets);
        assets.AddScene(GameScenes.Boot, BootScene.Build);
        assets.AddScene(GameScenes.Main, MainScene.Build);
    }
}
