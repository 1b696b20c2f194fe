namespace Tumbrook.Platform;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color color { get; set; } = Color.White;

    /// <summary>Laid over the sprite's shape, as strongly as its alpha says; clear for none.</summary>
    public Color flash = Color.Clear;

    public bool greyscale;
    public bool flipX;
    public bool flipY;

    /// <summary>How the sprite fills <see cref="size"/>.</summary>
    public SpriteDrawMode drawMode;

    /// <summary>The size to draw at, in world units; when unset, the sprite's own.</summary>
    public Vector2? size;

    public override Rect? localBounds
    {
        get
        {
            var area = unflippedArea;
            return Rect.Around(area.center * flip, area.size);
        }
    }

    Vector2 flip => new(flipX ? -1 : 1, flipY ? -1 : 1);

    Rect unflippedArea
    {
        get
        {
            if (sprite is null)
                return default;
            var shown = size ?? sprite.size;
            return new Rect(-sprite.pivot * shown, shown);
        }
    }

    protected override void Draw(DrawList list)
    {
        if (sprite is null || color.a <= 0)
            return;
        if (flipX || flipY)
            list.transform = Matrix3x2.CreateScale(flip) * list.transform;

        DrawPicture(list, greyscale ? sprite.greyscale : sprite, color);
        if (flash.a > 0)
            DrawPicture(list, sprite.silhouette, flash.WithAlpha(flash.a * color.a));
    }

    void DrawPicture(DrawList list, Sprite picture, Color tint)
    {
        switch (drawMode)
        {
            case SpriteDrawMode.Sliced:
                list.DrawSliced(picture, unflippedArea, tint, 1 / Sprite.PixelsPerUnit);
                break;
            case SpriteDrawMode.Tiled:
                list.DrawTiled(picture, unflippedArea, tint, picture.size);
                break;
            default:
                list.DrawSprite(picture, unflippedArea, tint);
                break;
        }
    }
}

/// <summary>How a sprite fills an area that is not its own size.</summary>
public enum SpriteDrawMode
{
    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>Stretched between margins that keep their size.</summary>
    Sliced,

    /// <summary>Repeated from the bottom left.</summary>
    Tiled,
}
