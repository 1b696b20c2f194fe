namespace Tumbrook.Game;

/// <summary>Puts up the background of the level's theme.</summary>
public sealed class ParallaxManager : Component
{
    static readonly PerGame<ParallaxManager?> _instance = new();

    /// <summary>One for each theme, in order.</summary>
    public required List<Template> parallaxes;

    public static ParallaxManager? Instance => _instance.Value.IsAlive() ? _instance.Value : null;

    public SceneObject? currentParallax { get; private set; }

    protected override void Start() => _instance.Value = this;

    /// <param name="theme">Counted from 1.</param>
    public void InstantiateParallax(int theme)
    {
        currentParallax?.Destroy();
        currentParallax = parallaxes[Math.Max(theme - 1, 0)].Spawn(sceneObject);
    }
}
