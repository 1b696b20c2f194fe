/*
 * Has a null instance, so ForceReload needs a null-conditional call.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class EventsController : Component
{
    public static EventsController? instance => null;

    public void ForceReload() { }
}
