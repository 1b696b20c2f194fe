/*
 * Shows one entry of a cosmetics list and answers its click. CosmeticListDisplay calls SetCosmetic
 * first, then HighlightSlot and perhaps PlayAddAnimation, and the order matters because
 * SetCosmetic clears the highlight. A click on a card with an item marks it as seen and equips it
 * through CosmeticLoader, while a card without one passes the click to the ad of the parent list.
 */
namespace Tumbrook.Game;

/// <summary>The card of a pilot or a trail, which a click puts on. Without an item it offers the list's ad.</summary>
public sealed class CosmeticItemDisplay : BaseButton
{
    const string NoTrailId = "default";

    /// <summary>Seconds.</summary>
    const float AddTime = 0.5f;

    public required CanvasGroup group;
    public required Image icon;
    public required Text nameText;
    public required SceneObject highlight;

    /// <summary>Stands in for the icon of the trail that is none.</summary>
    public required SceneObject unequipContainer;
    public required SceneObject newViolator;
    public required SceneObject adInfo;
    public required SceneObject adIcon;
    public required SceneObject freeText;

    public CosmeticItem? item { get; private set; }

    public void SetCosmetic(CosmeticItem? shown)
    {
        item = shown;
        sceneObject.name = shown?.id ?? "Empty";
        HighlightSlot(false);
        (icon.sprite, nameText.text) = (shown?.icon, shown?.name ?? "");

        // The trail with this id can be clicked like the others, but shows unequipContainer in
        // place of an icon. A pilot with the same id would keep its icon.
        bool isNoTrail = shown is { cosmeticType: CosmeticType.Particles, id: NoTrailId };
        icon.SetShown(shown is not null && !isNoTrail);
        unequipContainer.SetActive(isNoTrail);
        newViolator.SetActive(shown is { isNew: true });
        adInfo.SetActive(shown is null);
        adIcon.SetActive(!AdsController.instance.adsRemoved);
        freeText.SetActive(AdsController.instance.adsRemoved);
    }

    public void HighlightSlot(bool isOn) => highlight.SetActive(isOn);

    public void PlayAddAnimation()
    {
        // A card may still be running an earlier animation, whose tweens would pull against the
        // new start values.
        sceneObject.KillTweens();
        group.KillTweens();
        (sceneObject.localScale, group.alpha) = (new(2), 0);
        sceneObject.TweenScale(1, AddTime).Eased(Ease.InCirc);
        group.TweenFade(1, AddTime).Eased(Ease.InCirc).OnComplete(() => SoundManager.PlaySound("addcosmetic"));
    }

    public override void OnClick()
    {
        base.OnClick();
        if (item is null)
        {
            GetComponentInParent<CosmeticListDisplay>()?.WatchAd();
            return;
        }

        item.SetNotNew();
        CosmeticLoader.instance.Equip(item);
    }
}
