/*
 * Carries a three-state activation flag that starts as null, not false.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class BuildingManager : Component
{
    public bool? hasBeenActivated;

    public void InitializeJoints() { }
}
