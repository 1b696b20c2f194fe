/*
 * Plays one rich save, then starts a new game for each known key and each kind of damage, with
 * only that value replaced, and compares what the store holds at the hub. The undamaged save makes
 * the same trip first, so that changes made by the start itself are not blamed on the damage. The
 * cases run in parallel and gather their findings in one bag, so a single run reports them
 * together.
 */
using System.Collections.Concurrent;
using Save = System.Collections.Generic.Dictionary<string, object>;

namespace Tumbrook.Tests;

public class DamagedSaveTests
{
    /// <summary>Facts about the device, and the companions of a document that is drawn anew when it is lost.</summary>
    static readonly string[] _rewritten =
    [
        "deviceid",
        "AnalyticsModule_User_Data",
        "EVENT_ENERGY",
        "MISSIONS_DAY",
        "CONTINUOUS_MISSIONS_COMPLETED",
    ];

    /// <summary>Keys that rightly move when another is lost: a pack whose purchase is forgotten is offered again.</summary>
    static readonly Dictionary<string, string> _followers = new()
    {
        ["PURCHASED_ITEM_24HOURPACK"] = "IAP_OFFER_TIMES_SHOWN_24hourpack",
    };

    /// <summary>
    /// Each value can be made empty, of the wrong type or of the wrong shape, but only a text of
    /// more than one character can be cut off.
    /// </summary>
    enum Damage
    {
        Empty,
        CutOff,
        WrongType,
        WrongShape,
    }

    [SlowFact]
    public void Whichever_key_is_damaged_and_however_the_game_reaches_the_hub_with_the_others_intact()
    {
        var (played, savedAt) = PlayedSave();
        Save sound = AtTheHub(played, savedAt);
        // The save lists its own keys in a JSON object of lists, which are flattened here into one
        // set. Only keys in this set must have their damaged text preserved.
        var saved = Json.ParseObject((string)played[SaveController.SAVE_KEYS_KEY])
            .SelectMany(list => list.Value.Items().Select(key => key.AsText()))
            .ToHashSet();
        ConcurrentBag<string> problems = [];

        var cases = EveryKnownKey(played)
            .SelectMany(entry => Damaged(entry.Value).Select(damage => (entry.Key, damage.kind, damage.value)));
        Parallel.ForEach(cases, @case => Try(@case.Key, @case.kind, @case.value));

        Assert.True(problems.IsEmpty, string.Join("\n", problems.Order()));

        void Try(string key, Damage kind, object damage)
        {
            try
            {
                // Works on a copy, because the parallel cases share the played save.
                Save after = AtTheHub(new Save(played) { [key] = damage }, savedAt);
                // Another key is harmed only if its value matches neither the sound start nor the
                // played save. If it was 5 and a sound start makes it 6, both 5 and 6 pass, but 4
                // or a missing key does not.
                var harmed = played.Keys.Where(other =>
                    other != key
                    && !_rewritten.Contains(other)
                    && _followers.GetValueOrDefault(key) != other
                    && !Equals(after.GetValueOrDefault(other), sound.GetValueOrDefault(other))
                    && !Equals(after.GetValueOrDefault(other), played[other])
                );
                if (harmed.Any())
                    problems.Add($"{key} {kind} '{damage}' changed {string.Join(", ", harmed)}");

                // What the player saved is never simply dropped: it stays where it was, or is kept aside.
                bool isLost =
                    saved.Contains(key)
                    && played.GetValueOrDefault(key) is string
                    && damage is string { Length: > 0 }
                    && !after.ContainsValue(damage)
                    && !Equals(after.GetValueOrDefault(key + SaveController.UNREADABLE_SUFFIX), damage);
                // Only a non-empty text that replaced a text is judged. It counts as kept if it is
                // found under any key, including the one with the unreadable suffix.
                if (isLost)
                    problems.Add($"{key} {kind} '{damage}' was replaced and not kept aside");
            }
            catch (GameFailure failure)
            {
                // Only a GameFailure becomes a finding; any other exception leaves
                // Parallel.ForEach and fails the test without the list.
                problems.Add($"{key} {kind} '{damage}': {failure.Message}");
            }
        }
    }

    /// <summary>
    /// Every key of a well played save, and those that the game names as its own though this save lacks them: the keys
    /// that older saves mirrored to the cloud and the core of the cloud document. These have no value to damage.
    /// </summary>
    static Dictionary<string, object?> EveryKnownKey(Save played)
    {
        Dictionary<string, object?> keys = played.ToDictionary(entry => entry.Key, object? (entry) => entry.Value);
        // Reading an empty object and writing it back gives a document whose entries name the core
        // keys.
        var document = Json.ParseObject(Json.Write(Json.Read<Root>("{}")));
        foreach (
            string key in SaveController
                .INT_KEYS.Concat(SaveController.STRING_KEYS)
                .Concat(document.Select(entry => entry.Key))
        )
            keys.TryAdd(key, null);
        return keys;
    }

    /// <summary>
    /// Write chooses the setter by the value's runtime type, so an int is replaced by 7.5f, and a
    /// float or text by 7, to change the stored type. A text of 9 characters is cut to 4. A text
    /// that begins with "[" gets an object as its wrong shape, and all else gets a nested list.
    /// </summary>
    static IEnumerable<(Damage kind, object value)> Damaged(object? value) =>
        value switch
        {
            string text when text.Length > 1 =>
            [
                (Damage.Empty, ""),
                (Damage.CutOff, text[..(text.Length / 2)]),
                (Damage.WrongType, 7),
                (Damage.WrongShape, text.StartsWith('[') ? """{"a":1}""" : "[[1]]"),
            ],
            string => [(Damage.Empty, ""), (Damage.WrongType, 7), (Damage.WrongShape, "[[1]]")],
            int => [(Damage.Empty, ""), (Damage.WrongType, 7.5f), (Damage.WrongShape, "[[1]]")],
            float => [(Damage.Empty, ""), (Damage.WrongType, 7), (Damage.WrongShape, "[[1]]")],
            _ => [(Damage.Empty, ""), (Damage.WrongType, 7.5f), (Damage.WrongShape, "[[1]]")],
        };

    static (Save save, DateTimeOffset savedAt) PlayedSave()
    {
        using var game = TestGame.AtHub(coins: 500, gems: 50, level: 3);
        game.OpenShop().Buy(PurchaseHandler.IAP_24HOURPACK).Relaunch();
        game.EnterEventGarage().Relaunch();
        game.StartRun(1).PlayUntilResults().OpenRunChest().Relaunch();

        game.Click("DailyReward").Run(0.8f).Click("DailyPopup").Run(0.5f);
        if (game.IsShown("ItemsObtainedPopup"))
            game.Click("ItemsObtainedPopup/Close").Run(0.5f);
        game.Press(Key.Escape).Run(0.8f);
        ChainRewardTests.TryTheWholeChain(game);
        game.Click("Settings").Click("Sound").Click("Controls").Click("CONTROLS_MIRROR").Run(0.5f);
        game.Press(Key.Escape).Run(0.5f).Press(Key.Escape).Run(0.5f).Relaunch();
        // The clock's time goes with the values, so that later starts happen at the moment of the
        // save and time alone moves no keys.
        return (Read(), game.clock.now);
    }

    static Save AtTheHub(Save save, DateTimeOffset now)
    {
        using var game = TestGame.NewInstall(
            new()
            {
                clock = new() { now = now },
                beforeFirstFrame = _ => Write(save),
            }
        );
        // Damage can bring the terms back, so either the hub's scene or the Accept button ends the
        // wait.
        game.RunUntil(() => Scene.name == GameScenes.Main || game.CanClick("Accept"));
        if (Scene.name != GameScenes.Main)
            game.Click("Accept");
        game.WaitForHub().WaitForStore();
        return Read();
    }

    static Save Read() => PlayerData.store.keys.ToDictionary(key => key, key => PlayerData.store.Find(key)!);

    /// <summary>
    /// Expects only whole numbers, floats and texts; any other type fails at the last cast.
    /// </summary>
    static void Write(Save save)
    {
        foreach (var (key, value) in save)
            if (value is int whole)
                PlayerData.store.SetInt(key, whole);
            else if (value is float number)
                PlayerData.store.SetFloat(key, number);
            else
                PlayerData.store.SetString(key, (string)value);
    }
}
