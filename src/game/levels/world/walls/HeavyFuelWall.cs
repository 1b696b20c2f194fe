namespace Tumbrook.Game;

/// <summary>The point past which there is no going back: the tank is set to 50, the avalanche stops and the drones strike.</summary>
public sealed class HeavyFuelWall : Component
{
    const float FuelAfterwards = 50;

    public Animator? anim;
    public List<SceneObject> droneList = [];

    public void PointOfNoReturn()
    {
        LevelController.boulder.currentFuel = FuelAfterwards;
        LevelController.instance.doomwall?.freezeAvalanche = true;
        anim?.SetTrigger("droneStrike");
    }
}
