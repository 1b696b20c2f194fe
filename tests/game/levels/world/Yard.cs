namespace Tumbrook.Tests;

/// <summary>Runs on small hills made to show one thing, and what is found on them.</summary>
static class Yard
{
    /// <summary>The boulder waits at the top, and everything is built and within its culling range.</summary>
    public static TestGame Showing(string pieces, string tuning = "", Action? prepare = null) =>
        On($"flat 30 | {pieces}", tuning, prepare).Run(0.5f);

    /// <summary>The boulder is on its way, under power, down a slope that ends on the pieces.</summary>
    public static TestGame Ramming(string pieces, Action? prepare = null) =>
        On($"slope 50 14\nflat 30 | {pieces}", "", prepare).Hold(Key.Right);

    public static TestGame On(string ground, string tuning = "", Action? prepare = null) =>
        TestGame.OnLevelText(
            $"theme Snow\nstretch Yard {tuning}\nreward coins=1\n{ground}\nslope 300 50",
            prepare: prepare
        );

    public static LevelController run => LevelController.instance;
    public static Boulder boulder => Boulder.Instance;

    /// <summary>From left to right.</summary>
    public static List<T> All<T>()
        where T : Component =>
        [
            .. run.currentLevelManager!.GetComponentsInChildren<T>(includeInactive: true)
                .OrderBy(found => found.sceneObject.position.X),
        ];

    public static int CoinsPaidBy(Action action)
    {
        int Rewards() =>
            CoinsController.instance.GetCoinsCollected()
            - CoinsController.instance.coinsPerZombieKill.Value * run.killedZombies;
        int before = Rewards();
        action();
        return Rewards() - before;
    }
}
