namespace Tumbrook.Game;

/// <summary>
/// A part of the missions popup. It follows no mission events: it draws when it starts, when it is enabled again and
/// after its own actions.
/// </summary>
public abstract class MissionView : Component
{
    protected bool _isInitialized;

    protected static MissionTracker? tracker => MissionTracker.instance;

    public abstract void Redraw();

    protected override void Start()
    {
        Redraw();
        _isInitialized = true;
    }

    protected override void OnEnable()
    {
        if (_isInitialized)
            Redraw();
    }
}
