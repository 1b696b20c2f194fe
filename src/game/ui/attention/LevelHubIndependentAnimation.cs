namespace Tumbrook.Game;

/// <summary>A decoration of the hub that appears, leaves and is gone as levels are completed.</summary>
public sealed class LevelHubIndependentAnimation : Component
{
    // Numbers of the last completed level.
    public required int showAnimationAt;
    public required int showExitAnimationAt;
    public required int showNothingAt;

    /// <summary>Carries an animator.</summary>
    public required SceneObject anim;

    protected override void Start()
    {
        int level = LevelController.instance.lastCompletedLevelNumber;
        anim.SetActive(level >= showAnimationAt && level < showNothingAt);
        if (level >= showExitAnimationAt)
            anim.RequireComponent<Animator>().SetTrigger("exitAnimation");
    }
}
