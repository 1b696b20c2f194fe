/*
 * Owns a tracker, but instance is null, so callers need a null check.
 */
namespace Tumbrook.Game;

// TODO(#10)
public sealed class AnalyticsController : Component
{
    public static AnalyticsController? instance => null;
    public TumbrookAnalyticsTracker tracker { get; } = new();
}
