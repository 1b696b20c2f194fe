namespace Tumbrook.Content;

/// <summary>The scene that holds both the hub and the runs. It is built anew for every run, so it must be quick.</summary>
/// <remarks>
/// Each area adds its objects in an <c>AddTo(MainScene)</c> of its own, to the group that suits them. The groups wake in
/// the order in which they are declared here, whatever the order of the areas.
/// </remarks>
public sealed class MainScene
{
    /// <summary>Outlive the scene; the copies that later loads make destroy themselves. They wake before a first game's wipe.</summary>
    public readonly List<SceneObject> services = [];

    /// <summary>Cameras, the boulder and the hub's hill. The controllers call them as they initialise.</summary>
    public readonly List<SceneObject> world = [];

    /// <summary>Canvases. The controllers call them as they initialise.</summary>
    public readonly List<SceneObject> screens = [];

    readonly SceneObject _controllers = new("Controllers") { new ControllersInitializer() };

    /// <summary>Whatever reads the save, or a controller, in its creation step: both are ready by now.</summary>
    public readonly List<SceneObject> afterControllers = [];

    /// <summary>The object of the <see cref="StateController"/>, which the mission tracker shares.</summary>
    public readonly SceneObject stateObject = new("StateController");

    MainScene() => _controllers.Add(stateObject);

    IEnumerable<SceneObject> roots => [.. services, .. world, .. screens, _controllers, .. afterControllers];

    public static IEnumerable<SceneObject> Build()
    {
        var scene = new MainScene();

        // One line an area. An area can find what the lines above it have added.
        FoundationContent.AddTo(scene);
        AnalyticsContent.AddTo(scene);
        ServicesContent.AddTo(scene);
        BoulderContent.AddTo(scene);
        LevelContent.AddTo(scene);
        ProgressionContent.AddTo(scene);
        AdContent.AddTo(scene);
        StoreContent.AddTo(scene);
        CheatContent.AddTo(scene);

        // The screens come last, so that they can be wired to anything above.
        UiContent.AddTo(scene);
        scene.AddStateController();
        return scene.roots;
    }

    /// <summary>Controllers of equal priority initialise in the order in which they were added.</summary>
    public T AddController<T>(T controller)
        where T : BaseController => _controllers.Add(new SceneObject(typeof(T).Name)).Add(controller);

    /// <summary>The first such component added so far, live or not, for wiring one area to another.</summary>
    public T? Find<T>()
        where T : class =>
        roots
            .Select(root => root.GetComponentInChildren<T>(includeInactive: true))
            .FirstOrDefault(found => found is not null);

    /// <summary>As <see cref="Find"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The main scene has no {typeof(T).Name} yet.");

    StartUpSteps StartUpSteps()
    {
        var controls = Find<ControlsText>();
        var missions = Find<MissionTracker>();
        return new()
        {
            takeRestart = () => LevelController.instance.IsRestart(true),
            spawnLevel = (isFirstGame, onSpawned) =>
                LevelController.instance.InstantiateLevel(isFirstGame, isFirstGame, onSpawned),
            stopBoulder = () => Boulder.Instance?.DisablePhysics(),
            showHub = () =>
            {
                UIController.instance?.SetActiveScreen(UIController.Screen.SagaMap);
                return UIController.instance is not null;
            },
            showRun = () => UIController.instance?.SetActiveScreen(UIController.Screen.InGame),
            sendPlayerToGarage = () =>
            {
                if (Scene.Find<UIController>() is { } ui)
                    ui.screenSagaMap.forcePlayerToGarage = true;
            },
            showTutorialControls = () => controls?.ShowTutorialMode(),
            startMissions = () => missions?.Initialize(),
            forgetFreeUpgrades = () =>
            {
                SaveController.DeleteKey(GarageScreen.FREE_BOULDER_UPGRADE_TYPE_KEY);
                SaveController.DeleteKey(GarageScreen.FREE_WEAPON_UPGRADE_WEAPON_KEY);
            },
        };
    }

    void AddStateController()
    {
        var titleCard = TitleCard.Build();
        screens.Add(titleCard.sceneObject);
        stateObject.Add(
            new StateController
            {
                firstPlayTitleCard = titleCard,
                wholeScreenTransition = Find<WholeScreenTransition>(),
                startUpSteps = StartUpSteps(),
                pendingPurchases = () => IAPController.instance,
            }
        );
    }
}
