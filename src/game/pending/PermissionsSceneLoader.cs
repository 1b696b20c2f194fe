/*
 * Loads the main scene as soon as the component starts.
 */
namespace Tumbrook.Game;

// TODO(#10)
public sealed class PermissionsSceneLoader : Component
{
    protected override void Start() => Scene.Load(GameScenes.Main);
}
