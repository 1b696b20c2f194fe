/*
 * Leaves the resizing to subclasses and decides only when Resize runs, by updateType.
 */
namespace Tumbrook.Game;

/// <summary>Resizes its box once, every frame, or only when asked.</summary>
public abstract class ScheduledResizer : Component
{
    public enum UpdateType
    {
        OnStart = 1,
        OnStartFrameDelay = 2,
        OnUpdate = 3,
        Manual = 4,
    }

    /// <summary>
    /// Start reads this once but Update reads it every frame, so a later change to OnUpdate takes
    /// effect and one to OnStart does not.
    /// </summary>
    public UpdateType updateType = UpdateType.OnStart;

    public abstract void Resize();

    protected override void Start()
    {
        if (updateType == UpdateType.OnStart)
            Resize();
        else if (updateType == UpdateType.OnStartFrameDelay)
            this.CallNextFrame(Resize);
    }

    protected override void Update()
    {
        if (updateType == UpdateType.OnUpdate)
            Resize();
    }
}
