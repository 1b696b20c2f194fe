namespace Tumbrook.Game;

/// <summary>Shows the sky of the level's theme.</summary>
public sealed class SkyController : Component
{
    static readonly PerGame<SkyController?> _instance = new();

    public required List<SkyLayer> skies;

    /// <summary>One for each theme, in order.</summary>
    public required List<Sprite> skySprites;

    public static SkyController? instance =>
        _instance.Value.IsAlive() ? _instance.Value : _instance.Value = Scene.Find<SkyController>();

    protected override void OnCreate() => _instance.Value = this;

    public void SetSky(int themeIndex)
    {
        foreach (var sky in skies)
            sky.sprite = skySprites[themeIndex];
    }
}
