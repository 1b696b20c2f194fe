namespace Tumbrook.Game;

/// <summary>The opacity of an image, from 0 to 1.</summary>
public static class ImageExtensions
{
    public static float GetAlpha(this Image image) => image.color.a;

    public static void SetAlpha(this Image image, float alpha) =>
        image.color = image.color.WithAlpha(Maths.Clamp01(alpha));
}
