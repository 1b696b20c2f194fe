namespace Tumbrook.Game;

/// <summary>Reuses the objects of effects and shots. One that has switched itself off is free again.</summary>
/// <remarks>A kind is known by its asset path, or by its template's name. Rotations are in degrees.</remarks>
public sealed class ParticlePool : Component
{
    static readonly PerGame<ParticlePool?> _instance = new();

    readonly Dictionary<string, List<SceneObject>> _pool = [];

    public static ParticlePool Instance =>
        _instance.Value.OrNull() ?? Scene.Add(new SceneObject("ParticlePool")).Add(new ParticlePool());

    /// <summary>Spawns an effect and plays the particle system on its root.</summary>
    public static SceneObject InstantiateParticles(
        string path,
        Vector2 position,
        float rotation = 0,
        SceneObject? parent = null
    ) => Play(InstantiateObject(path, position, rotation, parent));

    /// <inheritdoc cref="InstantiateParticles(string, Vector2, float, SceneObject?)"/>
    public static SceneObject InstantiateParticles(Template template, Vector2 position, float rotation = 0) =>
        Play(InstantiateObject(template, position, rotation));

    public static SceneObject InstantiateObject(
        string path,
        Vector2 position,
        float rotation = 0,
        SceneObject? parent = null
    ) => Instance.Spawn(path, Assets.Load<Template>(path), position, rotation, parent);

    public static SceneObject InstantiateObject(
        Template template,
        Vector2 position,
        float rotation = 0,
        SceneObject? parent = null
    ) => Instance.Spawn(template.name, template, position, rotation, parent);

    protected override void OnCreate() => _instance.Value = this;

    static SceneObject Play(SceneObject effect)
    {
        effect.RequireComponent<ParticleSystem>().Play();
        return effect;
    }

    /// <summary>Forgets the instances that went with their parent, and hands out the last free one.</summary>
    static SceneObject? TakeFree(List<SceneObject> instances)
    {
        ForgetDoomed(instances);
        for (int i = instances.Count - 1; i >= 0; i--)
        {
            if (!instances[i].activeSelf)
                return instances[i];
        }
        return null;
    }

    /// <summary>
    /// An instance parented into a level is destroyed with it, and a destroyed object still holds its parent: kept here,
    /// it would keep the whole of that level alive after the run.
    /// </summary>
    static void ForgetDoomed(List<SceneObject> instances) => instances.RemoveAll(instance => instance.isDoomed);

    /// <summary>Drops every kind's destroyed instances, including those of kinds that are not spawned again.</summary>
    void ForgetAllDoomed()
    {
        foreach (var instances in _pool.Values)
            ForgetDoomed(instances);
    }

    static void Reuse(SceneObject instance, Vector2 position, float rotation)
    {
        instance.position = position;
        instance.rotation = rotation;
        instance.SetActive(true);
        for (int i = 0; i < instance.components.Count; i++)
            (instance.components[i] as IPoolResettable)?.Start();
    }

    SceneObject Spawn(string key, Template template, Vector2 position, float rotation, SceneObject? parent)
    {
        if (!_pool.TryGetValue(key, out var instances))
            _pool[key] = instances = [];

        var instance = TakeFree(instances);
        if (instance is null)
        {
            ForgetAllDoomed();
            instances.Add(instance = template.Spawn(position, rotation, sceneObject));
        }
        else
            Reuse(instance, position, rotation);

        instance.SetParent(parent ?? sceneObject);
        if (parent is not null)
            instance.GetComponent<DisableReturnToPool>()?.parentPool = sceneObject;
        return instance;
    }
}
