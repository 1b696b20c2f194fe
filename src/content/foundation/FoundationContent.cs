namespace Tumbrook.Content;

/// <summary>The build's settings, the built-in data texts, and the objects that everything else in the main scene leans on.</summary>
public static class FoundationContent
{
    const int BuildNumber = 1;

    /// <summary>Leaves the effects room above the music.</summary>
    const float MusicVolume = 0.7f;

    /// <summary>The crust of each theme's ground, in the order of the themes.</summary>
    static readonly IReadOnlyList<Color> _groundColours =
    [
        Color.Hex(0xFFFFFF),
        Color.Hex(0xFFE6E8),
        Color.Hex(0x8FDC45),
        Color.Hex(0x9FB5B5),
        Color.Hex(0xC9FFE9),
        Color.Hex(0xA9E36B),
        Color.Hex(0xFFDB70),
        Color.Hex(0x7A6482),
    ];

    public static void File(AssetIndex assets)
    {
        assets.Add(BuildInfo.AssetPath, Build);
        assets.Add(LocalConfigsHolder.AssetPath, DataTexts);
        assets.Add(GamifiedRewardsConfig.AssetPath, MultiplierBar);
    }

    public static void AddTo(MainScene scene)
    {
        scene.services.AddRange(Services());
        scene.AddController(new SlowMoController());
        scene.AddController(new ThemeController { themeColours = _groundColours });
    }

    public static SceneObject[] Services()
    {
        var dataTexts = Assets.Load<LocalConfigsHolder>(LocalConfigsHolder.AssetPath);
        return [Loader(dataTexts), BackendContent.Loader(dataTexts), BackendContent.ServerClock(), Sound()];
    }

    static BuildInfo Build() =>
        new()
        {
            verisonNumber = Device.appVersion,
            buildNumber = BuildNumber,
            buildCommit = "local",
            isDebugMode = Engine.Current.host.isDebug,
            isCheatsEnabled = Engine.Current.host.isDebug,
        };

    // Tables are known by their file name, catalogs by their bare one.
    static LocalConfigsHolder DataTexts() =>
        new(
            ReadFolder("tables", file => Path.GetFileName(file)),
            ReadFolder("catalogs", file => Path.GetFileNameWithoutExtension(file))
        );

    // Editors end a file with a line feed, which a table would take for a short row.
    static ConfigLocalData[] ReadFolder(string folder, Func<string, string> nameOf) =>
        [
            .. BuiltInFiles
                .List(folder)
                .Select(file => new ConfigLocalData(nameOf(file), BuiltInFiles.ReadText(file).TrimEnd('\r', '\n'))),
        ];

    static GamifiedRewardsConfig MultiplierBar() =>
        new(
            pointerSpeed: 14,
            slowDownPointerSpeedRange: new(0.6f, 1.2f),
            items: [new(2, 24, 0), new(3, 18, 1), new(5, 16, 2), new(3, 18, 1), new(2, 24, 0)],
            colors: [Color.Hex(0x2F9BF0), Color.Hex(0x6DD230), Color.Hex(0xFFC62E)]
        );

    static SceneObject Loader(LocalConfigsHolder dataTexts) =>
        new("DataLoader")
        {
            new DataLoader(
                dataTexts,
                new ConfigsUpdater(
                    [Assets.Load<GamifiedRewardsConfig>(GamifiedRewardsConfig.AssetPath)],
                    builtInVersion: 1
                ),
                manifestURLDev: new("ManifestURLDev", ""),
                manifestURLProd: new("ManifestURLProd", ""),
                recheckTime: new("DownloadRecheckTime", 300),
                timeoutTime: new("TimeoutTime", 10)
            )
            {
                forceReloadTables = () => LevelController.forceReloadCSVs = WeaponController.forceReloadCSVs = true,
            },
        };

    public static SceneObject Sound()
    {
        // The hub's piece and a run's blend into each other rather than cut.
        var music = new AudioSource { crossfade = 1.5f };
        return new("SoundManager")
        {
            music,
            new SoundManager { audioItems = [.. Sounds.names.Select(SoundItem)], audioSourceMusic = music },
        };
    }

    // An effect's recipe sets its own level.
    static SoundManager.AudioItem SoundItem(string name) =>
        new(
            name,
            Sounds.Get(name),
            name == SoundManager.MenuTrackName || SoundManager.trackNames.Contains(name) ? MusicVolume : 1
        );
}
