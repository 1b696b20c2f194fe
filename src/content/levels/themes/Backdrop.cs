namespace Tumbrook.Content;

/// <summary>The sky and the far landscape, which travel with the camera and are measured in a view 10.8 units high.</summary>
public static class Backdrop
{
    /// <summary>Where the landscape has covered the sky whatever the camera does; it is cut higher where the layers hide it.</summary>
    public const float SkyBottom = -2;

    const float SkyTop = 5.7f;

    public static SceneObject Build()
    {
        var looks = Enum.GetValues<LevelManager.Theme>().Select(Themes.Of).ToList();
        var sky = new SkyLayer { top = SkyTop, bottom = SkyBottom };
        return new SceneObject("Backdrop")
        {
            new ViewFrame(),
            new SceneObject("Sky")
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
