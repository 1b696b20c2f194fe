namespace Tumbrook.Content;

/// <summary>The sky and the far landscape, which travel with the camera and are measured in a view 10.8 units high.</summary>
public static class Backdrop
{
    /// <summary>Filling pixels is what a frame costs, so the sky ends where the landscape has covered it.</summary>
    public const float SkyBottom = -2;

    const float SkyTop = 5.7f;

    public static SceneObject Build()
    {
        var looks = Enum.GetValues<LevelManager.Theme>().Select(Themes.Of).ToList();
        var sky = new SpriteRenderer { layer = DrawLayer.Sky, size = new(60, SkyTop - SkyBottom) };
        return new SceneObject("Backdrop")
        {
            new ViewFrame(),
            new SceneObject("Sky", new Vector2(0, (SkyTop + SkyBottom) / 2))
            {
                sky,
                new SkyController { skies = [sky], skySprites = [.. looks.Select(look => look.sky)] },
            },
            new SceneObject("ParallaxManager")
            {
                new ParallaxManager
                {
                    parallaxes =
                    [
                        .. looks.Select(look => new Template(() => new SceneObject("Parallax").With(look.layers()))),
                    ],
                },
            },
        };
    }
}
