/*
 * Destroys the level's avalanche object, and does nothing when there is none.
 */
namespace Tumbrook.Game;

public sealed class KillAvalancheButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        if (LevelController.instance.doomwall.OrNull() is { } avalanche)
            avalanche.sceneObject.Destroy();
    }
}
