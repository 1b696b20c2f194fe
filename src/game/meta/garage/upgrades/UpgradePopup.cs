namespace Tumbrook.Game;

/// <summary>A panel of the garage that describes something and upgrades it, also for an ad. It belongs to one tab and leaves the rest of the screen usable.</summary>
public abstract class UpgradePopup : AdPopup
{
    protected const string UpgradeSound = "upgrade";

    public required UiRect contents;
    public required Image icon;
    public required Text titleText;
    public required Text descriptionText;
    public required SceneObject statsContainer;
    public required EntryPool<StatDisplay> statDisplays;

    protected bool _isHiding;

    public event Action? EventPopupOpen;
    public event Action? EventPopupShowAnimationComplete;
    public event Action? EventPopupClose;

    /// <summary>Still growing in.</summary>
    public bool isShowing { get; private set; }

    /// <summary>Up, or on its way up.</summary>
    public bool isOpen => sceneObject.activeSelf && !_isHiding;

    protected abstract GarageTabController.TabScreen tab { get; }

    /// <summary>The saved key that names what an ad would upgrade.</summary>
    protected abstract string freeUpgradeKey { get; }

    protected override string adTimerPlacement => adPlacement;
    protected override bool setPopupVolumeOnOpen => false;
    protected override bool fadeInOnOpen => false;
    protected override bool scaleOnOpen => false;
    protected override bool fadeOutOnClose => false;
    protected override bool scaleOnClose => false;
    protected override bool pushOntoPopupStack => false;

    // Only the shrinking panel stops taking clicks: Go and the cards beside it work at once.
    protected override bool blocksInputWhileClosing => false;

    CanvasGroup clickGuard => field ??= contents.GetComponent<CanvasGroup>() ?? contents.Add(new CanvasGroup());

    public virtual void HidePopup()
    {
        contents.KillTweens(complete: true);
        ClosePopup();
        _isHiding = true;
        clickGuard.blocksRaycasts = false;
        contents
            .TweenScale(0, ANIM_DURATION)
            .OnComplete(() =>
            {
                _isHiding = false;
                OnHideAnimationComplete();
            });
        ReleaseGarage();
        EventPopupClose?.Invoke();
    }

    /// <summary>Undoes what the open popup has done to the rest of the garage.</summary>
    protected abstract void ReleaseGarage();

    protected abstract void UpgradeForFree();

    protected void Show()
    {
        if (!isOpen)
            GrowIn();
        OpenPopup();
        UiLayout.Rebuild(contents);
        EventPopupOpen?.Invoke();
    }

    protected override void OnAdComplete(bool success)
    {
        base.OnAdComplete(success);
        if (!success)
            return;

        SaveController.SetInt(freeUpgradeKey, GarageScreen.NoFreeUpgrade, SaveController.SaveLocation.LocalAndCloud);
        UpgradeForFree();
    }

    protected override void OnCreate() => this.garage.tabController.EventTabChange += OnTabChange;

    void GrowIn()
    {
        (_isHiding, isShowing) = (false, true);
        clickGuard.blocksRaycasts = true;
        contents.KillTweens();
        contents.localScale = Vector2.Zero;
        contents
            .TweenScale(1, ANIM_DURATION)
            .Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                isShowing = false;
                EventPopupShowAnimationComplete?.Invoke();
            });
    }

    void OnTabChange(GarageTabController.TabScreen from, GarageTabController.TabScreen to)
    {
        if (from == tab && to != tab && sceneObject.activeSelf)
            HidePopup();
    }
}
