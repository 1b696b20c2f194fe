namespace Tumbrook.Game;

/// <summary>Creates each popup at first use, keeps the popups in their layers and knows which are open.</summary>
public sealed partial class PopupController : Component
{
    public const string PREFIX = "UI/Popups/";

    static readonly PerGame<PopupController?> _instance = new();

    /// <summary>How many of the last children stay above every popup.</summary>
    public required int numOverlayScreens;

    readonly Dictionary<PopupType, SceneObject> _popups = [];
    readonly Stack<string> _popupStack = new();

    /// <summary>Raised after every push and every pop.</summary>
    public event Action? EventStackChanged;

    /// <summary>The main scene's controller. Code that also runs in other scenes must expect null there.</summary>
    public static PopupController instance => _instance.Value.OrNull()!;

    /// <summary>The number of open popups that were opened under a name.</summary>
    public int numActivePopups => _popupStack.Count;

    protected override void OnCreate()
    {
        _instance.Value = this;
        AdsController.EventRewardAdAwaited += ShowAdLoading;
        OnEndGameInterstitial.EventRemoveAdsHint += ShowRemoveAdsHint;
        BattlePassController.EventShowPass += ShowBattlePass;
        BattlePassController.EventShowClaimedRewards += ShowBattlePassRewards;
    }

    protected override void OnDestroy()
    {
        AdsController.EventRewardAdAwaited -= ShowAdLoading;
        OnEndGameInterstitial.EventRemoveAdsHint -= ShowRemoveAdsHint;
        BattlePassController.EventShowPass -= ShowBattlePass;
        BattlePassController.EventShowClaimedRewards -= ShowBattlePassRewards;
    }

    /// <summary>Null for a type without a template, and for a popup that has been destroyed.</summary>
    public T? GetPopup<T>(PopupType type)
        where T : class
    {
        if (!_popups.TryGetValue(type, out var popup))
        {
            if (type.GetResourcePath() is not { } path)
                return null;
            popup = Create(type, Assets.Load<Template>(PREFIX + path));
        }
        return popup.IsAlive() ? popup.GetComponent<T>() : null;
    }

    /// <summary>For reading a popup's settings without putting it on screen.</summary>
    public T? GetTemplate<T>(PopupType type)
        where T : class => Assets.Find<Template>(PREFIX + type.GetResourcePath())?.blueprint.GetComponent<T>();

    public void PushPopup(string popupID)
    {
        UIController.instance?.TrackShownUI(popupID);
        _popupStack.Push(popupID);
        EventStackChanged?.Invoke();
    }

    public void PopPopupStack()
    {
        _popupStack.TryPop(out _);
        if (_popupStack.TryPeek(out string? revealed))
            UIController.instance?.TrackShownUI(revealed);
        else
            UIController.instance?.TrackActiveScreen();
        EventStackChanged?.Invoke();
    }

    internal T Require<T>(PopupType type)
        where T : class => GetPopup<T>(type) ?? throw new InvalidOperationException($"The {type} popup is gone.");

    SceneObject Create(PopupType type, Template template)
    {
        int above = _popups.Count(other => other.Value.IsAlive() && other.Key.GetLayer() > type.GetLayer());
        int index = sceneObject.children.Count - numOverlayScreens - above;
        var popup = template.Spawn(sceneObject);
        popup.siblingIndex = index;
        _popups.Add(type, popup);
        return popup;
    }

    void ShowAdLoading(string placement, Action<bool> onClosed) => adPopup.Show(placement, onClosed);

    void ShowRemoveAdsHint(string hint) => genericTextNoBGPopup.Show(hint);

    void ShowBattlePass() => GetPopup<IBattlePassView>(PopupType.Battlepass)?.Show();

    void ShowBattlePassRewards(BattlePassUnClaimedRewards rewards) =>
        GetPopup<IBattlePassRewardsView>(PopupType.BattlepassClaimedRewards)?.Show(rewards);
}
