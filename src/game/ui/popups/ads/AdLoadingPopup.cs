namespace Tumbrook.Game;

/// <summary>Waits for a rewarded ad and shows it as soon as one is ready, or says that there is none.</summary>
public sealed class AdLoadingPopup : BasePopup
{
    public required CanvasGroup group;
    public required SceneObject loadingBoulder;

    /// <summary>Seconds.</summary>
    public required IntVariable maxLoadingTime;

    string _placement = "";
    float _timePopupOpen;
    bool _isLoading;
    bool _adIsShown;
    bool _isFailedPopupShown;
    Action<bool>? _onCloseSuccess;

    // It comes and goes above an open popup and a starting ad, whose music and place on the stack it must leave alone.
    protected override bool pushOntoPopupStack => false;
    protected override bool setPopupVolumeOnOpen => false;
    protected override bool scaleOnOpen => false;

    /// <param name="onCloseSuccess">Told whether an ad was started.</param>
    public void Show(string placement, Action<bool>? onCloseSuccess)
    {
        (_placement, _onCloseSuccess, _timePopupOpen) = (placement, onCloseSuccess, Time.time);
        (_isLoading, _adIsShown, _isFailedPopupShown) = (true, false, false);
        OpenPopup();
        ShowMessage(false);
        group.alpha = 0;
        group.TweenFade(1, ANIM_DURATION).Unscaled();
    }

    public void TapAction()
    {
        if (_isFailedPopupShown)
            Hide();
    }

    public void Hide()
    {
        _isLoading = false;
        loadingBoulder.SetActive(false);
        ClosePopup();
    }

    protected override void Update()
    {
        if (!_isLoading || _isFailedPopupShown)
            return;
        if (Time.time - _timePopupOpen > maxLoadingTime.Value)
        {
            _isFailedPopupShown = true;
            ShowMessage(true);
            ScalePopup();
        }
        else if (AdsController.IsRewardAdAvailable())
        {
            _adIsShown = true;
            AdsController.ShowRewardAd(_placement, false);
            Hide();
        }
    }

    protected override void OnHideAnimationComplete()
    {
        base.OnHideAnimationComplete();
        _onCloseSuccess?.Invoke(_adIsShown);
    }

    void ShowMessage(bool isShown)
    {
        loadingBoulder.SetActive(!isShown);
        _popup?.SetActive(isShown);
    }
}
