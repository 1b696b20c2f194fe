/*
 * Checks where a tunable variable gets its value: from the catalog, else from the downloaded
 * table, else from the default in its constructor. WithTexts puts both texts into the game before
 * it launches, and LoggedIn waits for the login that the catalog depends on. The table also needs
 * the marker that MarkDownloaded sets. Most defaults are -1, which none of the texts contain, so a
 * -1 means that nothing has overridden the variable.
 */
using CsCheck;

namespace Tumbrook.Tests;

public sealed class TunableTests
{
    /// <summary>
    /// Of the two entries for Gap the later one wins, and "3.0" counts as the whole number 3, but
    /// "3.5" is no int. The empty Motto is a value like any other, " TRUE " is read despite spaces
    /// and capitals, and the type "Int" is not recognised.
    /// </summary>
    const string Catalog = """
        {"data": [
          {"name": "Gap", "type": "int", "value": "1"},
          {"name": "Gap", "type": "int", "value": "3.0"},
          {"name": "Half", "type": "int", "value": "3.5"},
          {"name": "Pace", "type": "float", "value": "2"},
          {"name": "Motto", "type": "string", "value": ""},
          {"name": "Loud", "type": "bool", "value": " TRUE "},
          {"name": "Typo", "type": "Int", "value": "4"}
        ]}
        """;

    /// <summary>
    /// Gap differs from the catalog to show which source wins. "(5)" is read as -5, the repeated
    /// Reach is refused, and the row of bare commas must do no harm.
    /// </summary>
    const string Table = "name,type,value\nGap,int,7\nReach,int,(5)\nReach,int,6\n,,";

    /// <summary>
    /// Shared by tests that expect different values, so Value has to follow the current game.
    /// </summary>
    static readonly IntVariable Gap = new("Gap", -1);

    [Fact]
    public void The_catalog_overrides_only_variables_of_the_same_name_and_kind()
    {
        using var game = LoggedIn(TestGame.AtHub(setup: WithTexts(Catalog)));

        Assert.Equal(3, Gap.Value);
        Assert.Equal(2, new FloatVariable("Pace", -1).Value);
        Assert.Equal("", new StringVariable("Motto", "own").Value);
        Assert.True(new BoolVariable("Loud", false).Value);
        // The catalog has Gap only as an int, so a float of that name keeps its default.
        Assert.Equal(-1, new FloatVariable("Gap", -1).Value);
        // An unusable value, another kind, an unknown type and a name in other letter case all
        // leave the default in place.
        Assert.All(["Half", "Pace", "Typo", "gap"], name => Assert.Equal(-1, new IntVariable(name, -1).Value));
    }

    [Fact]
    public void A_variable_read_before_the_login_gets_the_catalog_value_at_the_next_launch()
    {
        List<int> earlyReads = [];
        using var game = LoggedIn(TestGame.AtHub(setup: WithTexts(Catalog, atLaunch: () => earlyReads.Add(Gap.Value))));
        // Once read before the login, the variable keeps its default for the rest of the launch.
        Assert.Equal(-1, Gap.Value);

        game.Relaunch();
        // One early read per launch: the first finds nothing, the second finds what the earlier
        // login left behind.
        Assert.Equal([-1, 3], earlyReads);
    }

    [Fact]
    public void The_table_counts_only_with_the_download_marker_and_lies_under_the_catalog()
    {
        var reach = new IntVariable("Reach", 0);
        using var game = LoggedIn(TestGame.AtHub(setup: WithTexts(Catalog, Table)));
        // The table is there and the login is done, but without the marker it does not count.
        Assert.Equal(0, reach.Value);

        MarkDownloaded();
        ConstantLoader.Reload();

        // Reach is only in the table and gets its -5. Gap is in both, and the catalog's 3 beats
        // the table's 7.
        Assert.Equal((-5, 3), (reach.Value, Gap.Value));
        Assert.True(game.log.Contains("Failed to parse single constant: Reach"));
    }

    [Fact]
    public void Unreadable_stored_constants_are_logged_and_ignored()
    {
        using var engine = new TestEngine();
        // Stored directly, so neither a login nor a download is needed to meet the broken JSON.
        SaveController.SetString(ConstantLoader.SECONDARY_CONSTANTS_KEY, "[{", SaveController.SaveLocation.LocalOnly);

        Assert.Equal(-1, Gap.Value);
        Assert.Contains(engine.log.errors, error => error.Contains(ConstantLoader.SECONDARY_CONSTANTS_KEY));
    }

    [Fact]
    public void Mangled_tables_and_catalogs_never_stop_the_game()
    {
        // The samples swap the single entry of each array, and the factory below uses these same
        // arrays, so one engine serves them all.
        ConfigLocalData[] tables = [new(DataLoader.CONSTANTS_FILENAME, Table)];
        ConfigLocalData[] catalogs = [new(ConstantLoader.GAME_DATA_VALUES_KEY, Catalog)];
        using var engine = new TestEngine(
            new()
            {
                beforeFirstFrame = e =>
                    e.assets.Replace(LocalConfigsHolder.AssetPath, () => new LocalConfigsHolder(tables, catalogs)),
            },
            withGameAssets: true
        );
        FoundationContent.Services().ForEach(service => Scene.Add(service));
        engine.RunUntil(() => ChiliConnectLoader.instance is { isLoggedIn: true });
        MarkDownloaded();

        // Nothing is asserted, since a sample fails by throwing in the reload, the read or the
        // step. One thread only, because the samples share the engine and the arrays.
        Gen.Select(Mangled.Copies(Table), Mangled.Copies(Catalog))
            .Sample(
                (table, catalog) =>
                {
                    engine.engine.MakeCurrent();
                    tables[0] = tables[0] with { ConfigAsset = table };
                    catalogs[0] = catalogs[0] with { ConfigAsset = catalog };
                    ConstantLoader.forceReloadCSVs = true;
                    ConstantLoader.Reload();
                    _ = Gap.Value;
                    engine.Step();
                },
                iter: 200,
                threads: 1
            );
    }

    static void MarkDownloaded() =>
        SaveController.SetInt(DataLoader.LAST_VERSION_DOWNLOADED_KEY, 1, SaveController.SaveLocation.LocalOnly);

    static TestGame LoggedIn(TestGame game) => game.RunUntil(() => ChiliConnectLoader.instance is { isLoggedIn: true });

    /// <summary>
    /// The table is empty unless given, so that a test of the catalog alone is not swayed by other
    /// constants.
    /// </summary>
    static GameSetup WithTexts(string catalog, string table = "", Action? atLaunch = null) =>
        BuiltInTexts.With(
            new() { [ConstantLoader.GAME_DATA_VALUES_KEY] = catalog, [DataLoader.CONSTANTS_FILENAME] = table },
            atLaunch
        );
}
