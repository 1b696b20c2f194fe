/*
 * Carries a level's goal and a fuel consumption modifier of 1.
 */
namespace Tumbrook.Game;

// TODO(#6)
public class LevelManager : Component
{
    public float fuelConsumptionMod = 1;

    public LevelGoal goal;
}
