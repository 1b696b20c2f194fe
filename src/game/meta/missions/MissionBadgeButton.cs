namespace Tumbrook.Game;

/// <summary>A button with a badge that it recomputes when it starts, when it is enabled again and after each click.</summary>
public abstract class MissionBadgeButton : BaseButton
{
    public required SceneObject _violator;

    protected bool _isInitialized;

    protected static MissionTracker? tracker => MissionTracker.instance;

    protected abstract bool hasNews { get; }

    public void UpdateViolator() => _violator.SetActive(hasNews);

    public override void OnClick()
    {
        base.OnClick();
        UpdateViolator();
    }

    protected override void Start()
    {
        base.Start();
        OnShown();
        _isInitialized = true;
    }

    protected override void OnEnable()
    {
        if (_isInitialized)
            OnShown();
    }

    protected virtual void OnShown() => UpdateViolator();
}
