/*
 * Polls the running level each frame and turns one goal's progress into a fill bar and a worded
 * count. The bar follows GetProgress every frame, while the texts are rebuilt only when the done
 * count changes. Tally picks the figures and Wording their format, both by goal, so a new goal
 * needs a case in each.
 */
namespace Tumbrook.Game;

/// <summary>Shows how much of one kind of goal the run has met.</summary>
public sealed class GoalCounter : Component
{
    public required LevelGoal goal;

    /// <summary>All show the same words.</summary>
    public Text[] texts = [];
    public Image? fill;
    public Text? fillText;
    public string prefix = "";
    public string suffix = "";
    public Color completedFillColor = Color.White;
    public Color completedTextColor = Color.White;

    /// <summary>
    /// Null until the first count is written, so that a count of 0 gets its text too.
    /// </summary>
    int? _shownDone;

    protected override void Update()
    {
        if (!StateController.isGameRunning || LevelController.instance.currentLevelManager is not { } level)
            return;

        float progress = Maths.Clamp01(goal.GetProgress());
        fill?.fillAmount = progress;
        // The exact comparison holds because Clamp01 turns anything from 1 upwards into exactly 1.
        if (progress == 1)
        {
            fill?.color = completedFillColor;
            fillText?.color = completedTextColor;
        }

        var (done, needed) = Tally(LevelController.instance, level);
        if (done == _shownDone)
            return;
        _shownDone = done;
        foreach (var text in texts)
            text.text = prefix + Wording(done, needed) + suffix;
    }

    (int done, int needed) Tally(LevelController run, LevelManager level) =>
        goal switch
        {
            LevelGoal.PropertyDamage => (run.destroyedDamage, level.damageGoal),
            LevelGoal.ZombieHunter => (run.killedZombies, level.killGoal),
            LevelGoal.CollectCargo => (level.CountCargoPickup(), level.numCargoPickup),
            LevelGoal.CoinCollector => (run.coinsCollected, level.coinGoal),
            _ => default,
        };

    /// <summary>
    /// Only the first pair groups its thousands: 1250 of 5000 reads 1,250/5,000 where the culture
    /// uses commas.
    /// </summary>
    string Wording(int done, int needed) =>
        goal switch
        {
            LevelGoal.PropertyDamage or LevelGoal.ZombieHunter => $"{done:n0}/{needed:n0}",
            LevelGoal.CollectCargo or LevelGoal.CoinCollector => $"{done}/{needed}",
            _ => "",
        };
}
