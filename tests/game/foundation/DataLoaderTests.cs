/*
 * Checks where DataLoader gets its data tables and when they take effect: a file server, an
 * unpacked archive, texts chosen by version, and configs kept in a cache. Each test prepares its
 * sources before the game starts, with save for what the player's folder or store already holds
 * and setup for services and built-in texts. It then calls one of the loader's entry points and
 * looks at the files, saved keys or live values that result. Because some tables are read only at
 * a scene load or launch, a few tests go through one before checking.
 */
namespace Tumbrook.Tests;

public sealed class DataLoaderTests
{
    /// <summary>
    /// The scripted server below knows the levels address but not the one for the constants, so one
    /// table arrives and the other does not.
    /// </summary>
    const string Manifest = """
        {"version": 4, "main": {"name": "live", "url_levels": "http://data/levels", "url_constants": "http://data/broken"}}
        """;

    /// <summary>
    /// Looked up on each use, so that after a relaunch it gives the loader of the running game.
    /// </summary>
    static DataLoader loader => DataLoader.instance!;

    [Fact]
    public void The_game_downloads_nothing_by_itself_and_plays_on_over_a_corrupt_manifest()
    {
        // Whatever is asked for gets a sound manifest, so the missing manifest at the end cannot
        // be blamed on the server; the empty request list shows that it was never asked.
        var http = new ScriptedHttp(_ => HttpResponse.Answer(Manifest));
        using var game = TestGame.AtHub(
            save: () => PlayerData.folder.WriteText(DataLoader.MANIFEST_FILENAME, "{\"vers"),
            setup: new() { services = services => services.Set<IHttp>(() => http) }
        );
        game.Run(2);

        Assert.Null(loader.manifest);
        Assert.False(DataLoader.HasFiles);
        Assert.Empty(http.requests);
    }

    [Fact]
    public void A_newer_manifest_installs_its_tables_once_until_they_are_deleted()
    {
        var http = new ScriptedHttp(request =>
            request.url switch
            {
                "http://data/manifest" => HttpResponse.Answer(Manifest),
                "http://data/levels" => HttpResponse.Answer("new levels"),
                _ => HttpResponse.Answer("", 404),
            }
        );
        // This text is stored before the launch as secondary constants and points the loader's
        // manifest address at the scripted server.
        const string Address = """[{"name": "ManifestURLDev", "type": "string", "value": "http://data/manifest"}]""";
        using var game = TestGame.AtHub(
            save: () => PlayerData.store.SetString(ConstantLoader.SECONDARY_CONSTANTS_KEY, Address),
            setup: new() { services = services => services.Set<IHttp>(() => http) }
        );

        // The second check finds version 4 already recorded and must not fetch the levels again.
        for (int check = 0; check < 2; check++)
        {
            var download = loader.DownloadAndUpdateFromFileServer();
            game.RunUntil(() => download.IsCompletedSuccessfully);
        }

        Assert.Single(http.requests, request => request.url == "http://data/levels");
        Assert.Equal("new levels", PlayerData.folder.ReadText(DataLoader.LEVELS_FILENAME));
        // The 404 leaves no constants file behind, yet version 4 still counts as downloaded.
        Assert.False(PlayerData.folder.Exists(DataLoader.CONSTANTS_FILENAME));
        Assert.Equal(4, SaveController.GetInt(DataLoader.LAST_VERSION_DOWNLOADED_KEY));

        DataLoader.DeleteAllFiles();
        Assert.False(PlayerData.folder.Exists(DataLoader.LEVELS_FILENAME));
        Assert.False(PlayerData.folder.Exists(DataLoader.MANIFEST_FILENAME));
    }

    [Fact]
    public void Tables_from_an_archive_are_installed_and_read_at_the_next_scene_load()
    {
        using var game = TestGame.AtHub(
            setup: BuiltInTexts.With(new() { [DataLoader.CONSTANTS_FILENAME] = "name,type,value\nReach,int,5" })
        );
        // The default of 0 tells the two moments apart: it holds until the constants are read at
        // the scene load, which brings the 5.
        var reach = new IntVariable("Reach", 0);
        // Puts the table where an unpacked archive would leave it, since the next call starts from
        // those files and not from a download.
        PlayerData.folder.WriteText("GAME_DATA/weapondata.csv", "new weapons");

        loader.OnZipDownload();
        Assert.Equal("new weapons", PlayerData.folder.ReadText(DataLoader.WEAPON_DATA_FILENAME));
        Assert.Equal(0, reach.Value);

        Scene.Load(GameScenes.Main);
        game.Step().WaitForHub();
        Assert.Equal(5, reach.Value);
        Assert.False(loader.hasPendingRestart);
    }

    [Fact]
    public void The_first_data_version_for_this_build_and_its_tags_is_chosen()
    {
        // Entries are tried in order. "future" needs too high a build, "past" would pass by max
        // but is ruled out by max_android, "untagged" and "other" lack the balance_test tag that
        // the stored key turns on, and "ours" fits.
        const string Versions = """
            {"manifest": [
              {"key": "future", "min": 9999, "tags": ["balance_test"]},
              {"key": "past", "max": 9999, "max_android": 0, "tags": ["balance_test"]},
              {"key": "untagged", "tags": []},
              {"key": "other", "tags": ["other"]},
              {"key": "ours", "min": 1, "tags": ["balance_test"]}
            ]}
            """;
        using var game = TestGame.AtHub(
            save: () => PlayerData.store.SetInt(DataLoader.BALANCE_TEST_KEY, 1),
            setup: BuiltInTexts.With(new() { [DataLoader.CHILI_CATALOG_VERSIONS_KEY] = Versions })
        );
        game.RunUntil(() => ChiliConnectLoader.instance is { isLoggedIn: true });

        loader.DownloadAndUpdateFromChiliConnect();

        Assert.Equal("ours", loader.gameDataKey);
    }

    [Fact]
    public void Newer_game_configs_are_applied_and_come_from_the_cache_at_the_next_launch()
    {
        // The multipliers have 3 at indexes 1 and 2, and 9 at index 8. The expected best index is
        // 1, so the first of two equals wins and the ninth place is not chosen.
        var offered = new GamifiedRewardsConfig(
            99,
            new(1, 2),
            [.. new float[] { 1, 3, 3, 2, 1, 1, 1, 1, 9 }.Select(m => new GamifiedMultiplierItem(m, 10, 0))],
            []
        );
        using var game = TestGame.AtHub(
            setup: BuiltInTexts.With(
                new()
                {
                    [DataLoader.CHILLI_GAME_CONFIGS_VERSION_KEY] = """{"version": 2, "key": "NEW_CONFIGS"}""",
                    ["NEW_CONFIGS"] = Json.Write(new ConfigsUpdater([offered], 2).SerializeConfigs()),
                }
            )
        );

        // The relaunch is in the loop's step, so the first pass applies the offered configs and
        // the second runs in a new launch, where they must come from the cache.
        for (int launch = 0; launch < 2; launch++, game.Relaunch())
        {
            loader.DownloadGameConfigs();

            var bar = Assets.Load<GamifiedRewardsConfig>(GamifiedRewardsConfig.AssetPath);
            Assert.Equal((99f, 2f, 1), (bar.PointerSpeed, bar.SlowDownPointerSpeedRange.MAX, bar.GetMaxRewardIndex()));
            // An index of -1 must give the same color as index 0 rather than fail.
            Assert.Equal(bar.GetColor(0), bar.GetColor(-1));
            Assert.Equal(launch == 1, game.log.Contains("Config updated from cache, version:2"));
        }
    }
}
