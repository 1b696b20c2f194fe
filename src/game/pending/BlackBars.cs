/*
 * Has a null instance, so Show and Hide need a null-conditional call.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class BlackBars : Component
{
    public static BlackBars? instance => null;

    public void Show() { }

    public void Hide() { }
}
