namespace Tumbrook.Game;

/// <summary>Keeps a card's drag picture with its card, and lifts it out of the list's mask for a drag.</summary>
public sealed class ItemDragFollower : Component
{
    public required SceneObject target;

    public bool isEnabled
    {
        get => sceneObject.parent == target;
        set
        {
            sceneObject.SetParent(value ? target : this.garage.sceneObject, keepWorldPose: false);
            sceneObject.position = target.position;
        }
    }
}
