namespace Tumbrook.Game;

/// <summary>Keeps its object on the boulder without turning with it.</summary>
public sealed class PlayerPositionAttach : Component
{
    public SceneObject? boulder;

    protected override void LateUpdate() =>
        sceneObject.position = (boulder ??= LevelController.boulder.sceneObject).position;
}
