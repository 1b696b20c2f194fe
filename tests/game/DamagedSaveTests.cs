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

    [Fact]
    public void Whichever_key_is_damaged_the_game_reaches_the_hub_with_the_others_intact()
    {
        var (played, savedAt) = PlayedSave();
        Save sound = AtTheHub(played, savedAt);
        ConcurrentBag<string> problems = [];

        var cases = played.SelectMany(entry => Damaged(entry.Value).Select(damage => (key: entry.Key, damage)));
        Parallel.ForEach(cases, @case => Try(@case.key, @case.damage));

        Assert.True(problems.IsEmpty, string.Join("\n", problems.Order()));

        void Try(string key, object damage)
        {
            try
            {
                Save after = AtTheHub(new Save(played) { [key] = damage }, savedAt);
                var harmed = played.Keys.Where(other =>
                    other != key
                    && !_rewritten.Contains(other)
                    && !Equals(after.GetValueOrDefault(other), sound.GetValueOrDefault(other))
                    && !Equals(after.GetValueOrDefault(other), played[other])
                );
                if (harmed.Any())
                    problems.Add($"{key} = '{damage}' changed {string.Join(", ", harmed)}");
            }
            catch (GameFailure failure)
            {
                problems.Add($"{key} = '{damage}': {failure.Message}");
            }
        }
    }

    static object[] Damaged(object value) =>
        value is string text
            ? ["", text[..(text.Length / 2)], 7, text.StartsWith('[') ? """{"a":1}""" : "[[1]]"]
            : [""];

    static (Save save, DateTimeOffset savedAt) PlayedSave()
    {
        using var game = TestGame.AtHub(coins: 500, gems: 50, level: 3);
        game.OpenShop().Buy(PurchaseHandler.IAP_24HOURPACK).Relaunch();
        game.EnterEventGarage().Relaunch();
        game.StartRun(1).PlayUntilResults().Relaunch();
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
        game.RunUntil(() => Scene.name == GameScenes.Main || game.CanClick("Accept"));
        if (Scene.name != GameScenes.Main)
            game.Click("Accept");
        game.WaitForHub().WaitForStore();
        return Read();
    }

    static Save Read() => PlayerData.store.keys.ToDictionary(key => key, key => PlayerData.store.Find(key)!);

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
