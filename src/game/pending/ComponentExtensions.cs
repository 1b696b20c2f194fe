/*
 * Runs the action at once on the caller's stack, whatever the delay.
 */
namespace Tumbrook.Game;

// TODO(#3)
public static class ComponentExtensions
{
    public static void CallInSeconds(this Component host, float seconds, Action action) => action();
}
