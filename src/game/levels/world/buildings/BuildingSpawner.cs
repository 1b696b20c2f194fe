/*
 * Destroys itself and spawns a random building in its own place, registering it with the segment
 * if that has already set up its references. Spawners nested in the new building are run next, and
 * its welds are made last.
 */
namespace Tumbrook.Game;

/// <summary>Stands in for one building out of a list until its segment goes live.</summary>
public sealed class BuildingSpawner : InstantiateOnStart
{
    public List<Template> buildingLibrary = [];

    public override SceneObject? InstantiateObject(LevelSegment segment)
    {
        sceneObject.Destroy();
        if (buildingLibrary.Count == 0)
            return null;
        var building = buildingLibrary
            .RandomElement()
            .Spawn(sceneObject.position, sceneObject.rotation, sceneObject.parent);
        var group = building.RequireComponent<BuildingManager>();
        if (segment.hasSetupReferences)
        {
            segment.AddDestructibles(building.GetComponentsInChildren<Destructible>(), checkForDuplicates: false);
            segment.AddBuilding(group, checkForDuplicates: false);
        }
        foreach (var nested in building.GetComponentsInChildren<InstantiateOnStart>())
            nested.InstantiateObject(segment);
        // Welding here, while the building is still frozen, leaves Wake no joints to create.
        group.InitializeJoints();
        return building;
    }
}
