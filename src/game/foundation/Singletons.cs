namespace Tumbrook.Game;

/// <summary>For components that live as long as the game, although every load of their scene builds another copy.</summary>
public static class Singletons
{
    /// <summary>Makes the first copy the instance and keeps it across scene loads; a later copy destroys its object.</summary>
    /// <returns>Whether this copy is the instance.</returns>
    public static bool BecomeInstance<T>(this T component, PerGame<T?> instance)
        where T : Component
    {
        if (instance.Value.IsAlive() && instance.Value != component)
        {
            component.sceneObject.Destroy();
            return false;
        }
        instance.Value = component;
        component.sceneObject.KeepAcrossSceneLoads();
        return true;
    }
}
