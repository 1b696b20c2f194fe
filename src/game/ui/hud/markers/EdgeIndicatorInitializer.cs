/*
 * Spawns a marker for each indicator found under the current level and hands them all the same
 * border. Start arranges for Prepare to run one frame after the level is there, waiting for
 * levelStartEvent if need be. From then on each EdgeScreenUI follows its own target.
 */
namespace Tumbrook.Game;

/// <summary>Makes a marker for every <see cref="EdgeIndicator"/> of the level. The markers ride on the border of its box.</summary>
public sealed class EdgeIndicatorInitializer : Component
{
    public required Template<EdgeScreenUI> cannonTemplate;
    public required Template<EdgeScreenUI> magnetTemplate;
    public required Template<EdgeScreenUI> chestTemplate;
    public required Template<EdgeScreenUI> cargoTemplate;

    protected override void Start()
    {
        if (LevelController.instance.hasLevelSpawned)
            PrepareNextFrame();
        else
            LevelController.instance.levelStartEvent += PrepareNextFrame;
    }

    void PrepareNextFrame() => this.CallNextFrame(Prepare);

    void Prepare()
    {
        var canvas = UIController.instance.canvas;
        // Measured once, as shares of the display, so that the markers can project them into the
        // world wherever the camera goes.
        Vector2[] bounds =
        [
            .. this.uiRect.GetWorldCorners().Select(corner => canvas.WorldToScreen(corner) / Display.size),
        ];
        foreach (
            var indicator in LevelController.instance.currentLevelManager?.GetComponentsInChildren<EdgeIndicator>()
                ?? []
        )
            TemplateFor(indicator.type).Spawn(sceneObject).Setup(indicator, bounds);
    }

    /// <summary>
    /// None shares the cannon's marker, as does any type without a case here.
    /// </summary>
    Template<EdgeScreenUI> TemplateFor(EdgeIndicator.Type type) =>
        type switch
        {
            EdgeIndicator.Type.Cargo => cargoTemplate,
            EdgeIndicator.Type.Chest => chestTemplate,
            EdgeIndicator.Type.MagnetZombie => magnetTemplate,
            _ => cannonTemplate,
        };
}
