namespace Tumbrook.Game;

/// <summary>The button that earns its list's extra cosmetic for an ad.</summary>
public sealed class CosmeticAdDisplay : BaseButton
{
    public required SceneObject adIcon;

    public override void OnClick()
    {
        base.OnClick();
        GetComponentInParent<CosmeticListDisplay>()?.WatchAd();
    }

    protected override void OnEnable()
    {
        adIcon.SetActive(!AdsController.instance.adsRemoved);
        Log.Info($"[CosmeticAdDisplay] ad icon active state is {adIcon.activeSelf}");
    }
}
