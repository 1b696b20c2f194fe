/*
 * Moves the scene's DynamicResolutionTest one step up or down; without a tester the click changes
 * nothing.
 */
namespace Tumbrook.Game;

public sealed class ScaleResolutionButton : BaseButton
{
    public bool scaleUpRes;

    public override void OnClick()
    {
        base.OnClick();
        if (Scene.Find<DynamicResolutionTest>() is not { } tester)
            return;
        if (scaleUpRes)
            tester.ScaleUp();
        else
            tester.ScaleDown();
    }
}
