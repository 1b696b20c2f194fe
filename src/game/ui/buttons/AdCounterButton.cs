namespace Tumbrook.Game;

/// <summary>The ad counter's button, which wears a badge while the counter's reward is waiting.</summary>
public sealed class AdCounterButton(SceneObject violator) : BaseButton
{
    protected override void OnEnable() => violator.SetActive(AdCounterListener.isProgressComplete);

    protected override void OnDestroy() => AdCounterListener.OnBattlePassAdGemRewardReady -= Reveal;

    void Reveal() => sceneObject.SetActive(true);
}
