namespace Tumbrook.Tests;

public class EveryAssetTests
{
    // A missing sprite, sound, text or set piece throws as the tree is built.
    [Fact]
    public void Every_scene_template_popup_and_level_builds()
    {
        using var game = TestGame.AtHub();
        var assets = game.engine.assets;

        Assert.All(assets.paths.ToList(), path => Assert.NotNull(Build(assets.Find(path))));
        game.Step();
    }

    static object? Build(object? asset) =>
        asset switch
        {
            Template template => template.Build(),
            SceneDefinition scene => scene.build().ToList(),
            _ => asset,
        };
}
