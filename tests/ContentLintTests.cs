/*
 * Checks the game's content against the code and the other content that refer to it. Each test
 * sets up what it needs, from plain file lists to an engine with the game's assets or a running
 * game, then compares names or builds and plays the content. The text check relies on
 * TextsNamedBy, which searches objects by reflection and uses IsRecord to decide how far to go in.
 * The slow test feeds each file of LevelFiles to a bot.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tumbrook.Tests;

/// <summary>
/// Holds every registry against every other and every piece of content against what it names, so that a mistake
/// fails here, with its place, rather than in front of a player.
/// </summary>
public partial class ContentLintTests
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // A missing sprite, sound, text or set piece throws as the tree is built.
    [Fact]
    public void Every_scene_template_popup_and_level_builds()
    {
        using var game = TestGame.AtHub();
        var assets = game.engine.assets;

        // The paths are copied first, so an asset added during a build cannot upset the loop. A
        // path that yields null fails too.
        Assert.All(assets.paths.ToList(), path => Assert.NotNull(Build(assets.Find(path))));
        game.Step();
    }

    [Fact]
    public void Every_text_that_an_asset_names_is_in_the_texts()
    {
        using var engine = new TestEngine(withGameAssets: true);
        var texts = TextSource.builtIn;
        var missing = new List<string>();
        foreach (string path in engine.engine.assets.paths.ToList())
        {
            var named = new List<(string where, string identifier)>();
            // A template is searched component by component, any other object of the game as a
            // whole. Null and objects of other namespaces are passed over.
            switch (engine.engine.assets.Find(path))
            {
                case Template template:
                    foreach (var component in template.blueprint.GetComponentsInChildren<Component>(true))
                        TextsNamedBy(component, $"{component.sceneObject.name}/{component.GetType().Name}", named);
                    break;
                case { } asset when asset.GetType().Namespace?.StartsWith("Tumbrook") == true:
                    TextsNamedBy(asset, asset.GetType().Name, named);
                    break;
            }
            // Gathered over all assets before the assertion, so one run lists every missing text.
            missing.AddRange(
                named
                    .Where(name => !texts.Has(name.identifier))
                    .Select(name => $"{path}: {name.where} names \"{name.identifier}\", which no text has")
            );
        }

        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void The_fixed_area_names_are_those_of_the_campaign_files_in_order()
    {
        var plans = LevelContent
            .FilesIn(LevelContent.CampaignFolder)
            .Select(file => (file, plan: LevelReader.Read(file, BuiltInFiles.ReadText(file))))
            .ToList();

        // The position in the file list is the area's number, so entry 0 is compared with the
        // first file and reported as area 1. Campaign files beyond the fixed names are not
        // checked.
        Assert.All(
            AreaProgress.AREA_NAMES_ANALYTICS.Index(),
            entry =>
            {
                // Comes before the indexing below, which would otherwise throw without saying
                // which area is missing.
                Assert.True(entry.Index < plans.Count, $"no campaign level is area {entry.Index + 1}, {entry.Item}");
                var (file, plan) = plans[entry.Index];
                Assert.True(plan.name == entry.Item, $"{file}: area {entry.Index + 1} is \"{entry.Item}\" elsewhere");
            }
        );
    }

    [Fact]
    public void Every_popup_type_has_its_template_and_every_getter_shows_its_popup()
    {
        using var game = TestGame.AtHub();
        var declared = PopupTypeExtensions.withTemplates.Select(type =>
            PopupController.PREFIX + type.GetResourcePath()
        );
        var filed = game.engine.assets.paths.Where(path => path.StartsWith(PopupController.PREFIX));

        // Comparing both ways catches a type without a template as well as a template that no type
        // names.
        Assert.Empty(declared.Except(filed).Select(path => $"{path} is declared but has no template"));
        Assert.Empty(filed.Except(declared).Select(path => $"{path} is filed but no PopupType names it"));
        foreach (var getter in typeof(PopupController).GetProperties().Where(IsPopupGetter))
            Assert.True(getter.GetValue(PopupController.instance) != null, $"{getter.Name} gives no popup");
    }

    [Fact]
    public void Every_weapon_row_has_its_templates_and_every_weapon_template_its_row()
    {
        using var game = TestGame.AtHub();
        var weapons = WeaponController.instance.weapons;
        var templates = game.engine.assets.paths.Where(path => path.StartsWith("Weapons/")).ToList();

        // A kind that is never on sale, as the rules keep one, needs no templates.
        Assert.Empty(
            weapons
                .Where(weapon => weapon.templateNames.Length == 0 && weapon.GetPurchasableUpgradeIndexes().Any())
                .Select(weapon => weapon.weaponType)
        );
        // The prefix is cut off before the comparison: a template at "Weapons/Example" needs a row
        // whose templateNames contains "Example".
        Assert.DoesNotContain(
            templates,
            path => !weapons.Any(weapon => weapon.templateNames.Contains(path["Weapons/".Length..]))
        );
    }

    public static TheoryData<string> LevelFiles =>
        [.. LevelContent.FilesIn(LevelContent.CampaignFolder), .. LevelContent.FilesIn(LevelContent.EventFolder)];

    /// <summary>
    /// An event's level takes the first campaign level's place, with the upgrades that it is designed for. Each level
    /// takes seconds to play, so this is in the slow lane, and the quick lane's time does not grow with the levels.
    /// </summary>
    [SlowTheory]
    [MemberData(nameof(LevelFiles))]
    public void Every_level_is_played_to_its_first_checkpoint(string file)
    {
        // IndexOf gives -1 for an event's file, so campaign becomes 0 and the second branch below
        // is taken. The first campaign file has index 0 and becomes level 1.
        int campaign = LevelContent.FilesIn(LevelContent.CampaignFolder).ToList().IndexOf(file) + 1;
        using var game =
            campaign > 0
                ? TestGame.OnLevelAsDesigned(campaign)
                : TestGame.OnLevel(
                    1,
                    LevelReader.Read(file, BuiltInFiles.ReadText(file)).designedFor,
                    setup: new() { beforeFirstFrame = _ => InPlaceOfTheFirst(file) }
                );

        new Bot(game).Play(until: () => LevelController.instance.checkpointsPassed > 0, withinSeconds: 120);

        Assert.True(
            LevelController.instance.checkpointsPassed > 0,
            $"{file}: the bot lost before the first checkpoint"
        );
    }

    /// <summary>
    /// Overwrites the first entry of the loaded set, so it has to run before the game reads level
    /// 1, hence the beforeFirstFrame hook. The plan is found by the file's name without folder and
    /// extension.
    /// </summary>
    static void InPlaceOfTheFirst(string file) =>
        Assets.Load<SimpleLevelSet>(LevelContent.CampaignSet).levels[0] = Assets
            .Load<LevelPlan>(LevelContent.PlanPrefix + Path.GetFileNameWithoutExtension(file))
            .ToRecord();

    /// <summary>
    /// ToList runs a scene's build to its end, as a lazy sequence would otherwise do no work and
    /// hide its errors.
    /// </summary>
    static object? Build(object? asset) =>
        asset switch
        {
            Template template => template.Build(),
            SceneDefinition scene => scene.build().ToList(),
            _ => asset,
        };

    /// <summary>
    /// Static properties such as the controller's instance are left out, and so are indexers, which
    /// GetValue cannot read without an index.
    /// </summary>
    static bool IsPopupGetter(PropertyInfo property) =>
        property.GetMethod is { IsStatic: false }
        && property.GetIndexParameters().Length == 0
        && property.PropertyType.Name.EndsWith("Popup");

    /// <summary>
    /// Matches by the end of a field's name and minds the case: titleLocId, titleLocIds and
    /// localizationId count, titleText does not.
    /// </summary>
    [GeneratedRegex("(LocIds?|LocalizationKey|localizationId)$")]
    private static partial Regex TextField();

    /// <summary>The texts that an object of the game names in its settings, and in the plain records that it holds.</summary>
    static void TextsNamedBy(object holder, string where, List<(string, string)> named, int depth = 0)
    {
        // The name "identifier" does not fit the TextField pattern, so this type is handled by
        // itself.
        if (holder is LocalizedText { identifier: { Length: > 0 } shown })
            named.Add(($"{where}.identifier", shown));
        // Climbs the base types because reflection on a derived type leaves out the private fields
        // of its bases. DeclaredOnly keeps inherited fields from being reported twice. The climb
        // ends at the first type outside the game's namespaces.
        for (var type = holder.GetType(); type?.Namespace?.StartsWith("Tumbrook") == true; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                object? value = field.GetValue(holder);
                if (TextField().IsMatch(field.Name))
                {
                    // A string is a sequence of characters, not of strings, so a single text takes
                    // the second branch. Null or a value of another type becomes an empty text and
                    // is skipped.
                    foreach (string identifier in value as IEnumerable<string> ?? [value as string ?? ""])
                        if (identifier.Length > 0)
                            named.Add(($"{where}.{field.Name}", identifier));
                }
                else if (depth < 2 && IsRecord(field.FieldType))
                {
                    // A single object is treated as a list of one and shown with index 0. Records
                    // are entered at depths 1 and 2 but no deeper, which also ends the search when
                    // objects refer to each other in a circle. Each item is tested again because
                    // its actual type may differ from the declared one.
                    foreach (var (index, item) in (value as IEnumerable ?? new[] { value }).Cast<object?>().Index())
                        if (item != null && IsRecord(item.GetType()))
                            TextsNamedBy(item, $"{where}.{field.Name}[{index}]", named, depth + 1);
                }
            }
        }
    }

    /// <summary>A plain object of the game's, or a collection of them; not a part of a scene, which is visited on its own.</summary>
    static bool IsRecord(Type type)
    {
        // For an array or a generic type the element decides: Row[] and List<Row> are both judged
        // by Row, and int[] by int, which is refused.
        var item =
            type.IsArray ? type.GetElementType()!
            : type.IsGenericType ? type.GetGenericArguments()[^1]
            : type;
        return item.Namespace?.StartsWith("Tumbrook") == true
            && !item.IsAssignableTo(typeof(ISceneMember))
            && !item.IsAssignableTo(typeof(Template))
            && !item.IsEnum
            && !item.IsPrimitive;
    }
}
