namespace Tumbrook.Game;

/// <summary>Opens the shop. Now and then it wears a badge, and one for free gems when an ad for them is ready.</summary>
public sealed class StoreButton : BaseButton
{
    static readonly PerGame<bool> _hasHiddenViolatorThisSession = new();

    /// <summary>The product to scroll to, or the top of the shop.</summary>
    public string gameItemID = "";
    public SceneObject? violator;
    public SceneObject? freeViolator;
    public required IntVariable freeGemsEnabled;
    public required IntVariable storeShowSessionNumber;
    public required IntVariable storeShowSessionInterval;
    public int violatorShowOffset;

    public static ref bool hasHiddenViolatorThisSession => ref _hasHiddenViolatorThisSession.Value;

    protected override void OnEnable()
    {
        if (CheckFreeGemsViolator() || violator is null)
            return;
        violator.SetActive(
            !hasHiddenViolatorThisSession
                && IsBadgeSession(
                    StateController.sessionCount,
                    storeShowSessionNumber.Value + violatorShowOffset,
                    storeShowSessionInterval.Value
                )
        );
    }

    protected override void Update() => CheckFreeGemsViolator();

    public bool CheckFreeGemsViolator()
    {
        if (freeViolator is null)
            return false;
        bool isShown =
            freeGemsEnabled.Value != 0
            && TimeController.instance is { isTimeLoaded: true }
            && GemAdButton.ComputeTimeToFreeGems() < 0;
        freeViolator.SetActive(isShown);
        return isShown;
    }

    public override void OnClick()
    {
        base.OnClick();
        var shop = PopupController.instance.iapPopup;
        if (gameItemID == "")
            shop.Show();
        else
            shop.Show(gameItemID);
        if (violator is not null)
        {
            violator.SetActive(false);
            hasHiddenViolatorThisSession = true;
        }
    }

    /// <summary>The first badge session, and every whole number of intervals from it, before as well as after.</summary>
    public static bool IsBadgeSession(int session, int first, int interval) =>
        session == first || (interval != 0 && (session - first) % interval == 0);
}
