namespace Tumbrook.Game;

// TODO(#12)
public sealed class MissionTracker : Component
{
    public void Initialize() { }
}
