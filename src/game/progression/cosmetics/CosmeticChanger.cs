/*
 * Draws once at Start and again on each loader event, through the LoadCosmetics that subclasses
 * override.
 */
namespace Tumbrook.Game;

/// <summary>Redraws its object whenever the player changes what they wear.</summary>
public class CosmeticChanger : Component
{
    CosmeticLoader? _loader;

    public static void DestroyAllChildren(SceneObject parent)
    {
        // Walks a copy, since destroying a child may change the list.
        foreach (var child in parent.children.ToArray())
            child.Destroy();
    }

    public virtual void LoadCosmetics() { }

    public void OnCosmeticChange() => LoadCosmetics();

    protected override void Start()
    {
        // Kept so that OnDestroy leaves the same loader's event.
        _loader = CosmeticLoader.instance;
        _loader.EventCosmeticChange += OnCosmeticChange;
        LoadCosmetics();
    }

    protected override void OnDestroy() => _loader?.EventCosmeticChange -= OnCosmeticChange;
}
