/*
 * Builds a scene of stacked full-view layers and scattered small sprites, whose median frame time
 * Bench multiplies to get its budget for a typical frame.
 */
namespace Tumbrook.Playtest;

/// <summary>A picture as busy as the game's and with no game behind it: the yardstick for this machine's speed.</summary>
static class FloorScene
{
    const int SpriteCount = 2000;
    const int LayerCount = 3;

    /// <summary>About 32 pixels across at 1280x720.</summary>
    const float SpriteScale = 0.7f;

    public static TestEngine Start(GameSetup setup)
    {
        // Bench.MeasureFloor notes the current engine before this call and restores it afterwards;
        // the caller also disposes the engine returned here.
        var game = new TestEngine(setup);
        var camera = new Camera { isMain = true };
        Scene.Add(new SceneObject("Camera") { camera });
        var view = camera.worldRect;
        // Each layer is as large as the view, so these alone fill the picture three times over.
        Scene.Add(new SceneObject("Layers") { Enumerable.Range(0, LayerCount).Select(_ => Layer(view)) });
        Scene.Add(new SceneObject("Sprites") { Enumerable.Range(0, SpriteCount).Select(_ => Block(view)) });
        return game;
    }

    static SceneObject Layer(Rect view) =>
        new("Layer")
        {
            new SpriteRenderer
            {
                sprite = Art.Get("brand/logo"),
                size = view.size,
                layer = DrawLayer.Background,
            },
        };

    /// <summary>
    /// Only the position is kept within the view, so a sprite near the edge can stick out of the
    /// picture.
    /// </summary>
    static SceneObject Block(Rect view) =>
        new SceneObject("Block") { new SpriteRenderer { sprite = Art.Get("proving/wood") } }
            .At(Rng.Range(view.xMin, view.xMax), Rng.Range(view.yMin, view.yMax))
            .Rotated(Rng.Range(0f, 360f))
            .Scaled(SpriteScale);
}
