/*
 * Has a null instance, so callers need a null check before NotifyTracker.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class MissionTracker : Component
{
    public void Initialize() { }

    public static MissionTracker? instance => null;

    public void NotifyTracker(string trackingKey, int? value = null) { }
}
