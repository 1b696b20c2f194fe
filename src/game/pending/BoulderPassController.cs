/*
 * Tells callers that no pass is held and zero days remain.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class BoulderPassController
{
    public static bool HasBoulderPass() => false;

    public static int GetRemainingDays() => 0;
}
