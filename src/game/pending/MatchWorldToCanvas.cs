/*
 * Refers to a world object, null until one is assigned.
 */
namespace Tumbrook.Game;

// TODO(#5)
public sealed class MatchWorldToCanvas : Component
{
    public SceneObject? worldObject;
}
