namespace Tumbrook.Platform;

/// <summary>Where a partly filled image starts. The radial fills start at twelve o'clock.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite, sliced if it has a border, or plain colour without one. It catches the pointer unless told not to.</summary>
public sealed class Image : Graphic
{
    static readonly Color HoverGlow = new(1, 1, 1, 0.14f);
    static readonly Color PressedShade = new(0.86f, 0.86f, 0.9f, 1);

    public Sprite? sprite;

    /// <summary>Fits the sprite inside the box instead of stretching it.</summary>
    public bool preserveAspect;

    /// <summary>Repeats the sprite at its own size instead of stretching it.</summary>
    public bool isTiled;

    /// <summary>Scales the margins of a sliced sprite, or the tiles of a tiled one.</summary>
    public float borderScale = 1;

    /// <summary>Laid over the sprite's shape, as strongly as its alpha says; clear for none.</summary>
    public Color flash = Color.Clear;
    public bool greyscale;
    public ImageFill fill;

    /// <summary>The control whose state this image shows.</summary>
    internal Control? control;

    public Image() => raycastTarget = true;

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float fillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Gives the box the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (sprite is not null)
            this.uiRect.size = sprite.pixelSize;
    }

    internal void DrawShape(DrawList list) => DrawPicture(list, sprite, Color.White);

    protected override void Draw(DrawList list)
    {
        if (color.a <= 0)
            return;
        var state = control is { showsState: true, enabled: true } ? control.state : ControlState.Normal;
        var (picture, tint) = LookIn(state);
        DrawPicture(list, picture, tint);

        bool glows = state == ControlState.Hovered && control?.hoverSprite is null;
        var overlay = glows && flash.a <= 0 ? HoverGlow : flash;
        if (overlay.a > 0)
            DrawPicture(list, picture?.silhouette, overlay.WithAlpha(overlay.a * color.a));
    }

    (Sprite?, Color) LookIn(ControlState state) =>
        state switch
        {
            ControlState.Disabled => (control?.disabledSprite ?? sprite?.greyscale, color),
            ControlState.Hovered when control?.hoverSprite is { } hovered => (hovered, color),
            ControlState.Pressed when control?.pressedSprite is { } pressed => (pressed, color),
            _ => (greyscale ? sprite?.greyscale : sprite, state == ControlState.Pressed ? color * PressedShade : color),
        };

    void DrawPicture(DrawList list, Sprite? picture, Color tint)
    {
        var area = AreaFor(picture);
        if (fillAmount <= 0 || area.width <= 0 || area.height <= 0)
            return;
        if (fillAmount >= 1)
            DrawWhole(list, picture, area, tint);
        else if (fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
            DrawSector(list, picture, area, tint);
        else
            DrawPart(list, picture, area, tint);
    }

    Rect AreaFor(Sprite? picture)
    {
        var box = this.uiRect.rect;
        if (!preserveAspect || picture is null)
            return box;
        var ratio = box.size / picture.pixelSize;
        var size = picture.pixelSize * MathF.Min(ratio.X, ratio.Y);
        return Rect.Around(box.center, size);
    }

    void DrawWhole(DrawList list, Sprite? picture, Rect area, Color tint)
    {
        if (picture is null)
            list.DrawRect(area, tint);
        else if (isTiled)
            list.DrawTiled(picture, area, tint, picture.pixelSize * borderScale);
        else
            list.DrawSliced(picture, area, tint, borderScale);
    }

    void DrawPart(DrawList list, Sprite? picture, Rect area, Color tint)
    {
        Rect share = fill switch
        {
            ImageFill.FromLeft => new(0, 0, fillAmount, 1),
            ImageFill.FromRight => new(1 - fillAmount, 0, fillAmount, 1),
            ImageFill.FromBottom => new(0, 0, 1, fillAmount),
            _ => new(0, 1 - fillAmount, 1, fillAmount),
        };
        var part = new Rect(area.min + share.min * area.size, share.size * area.size);
        if (picture is null)
            list.DrawRect(part, tint);
        else if (picture.border.isEmpty && !isTiled)
            list.DrawSprite(picture, part, share, tint);
        else
        {
            list.PushClip(part);
            DrawWhole(list, picture, area, tint);
            list.PopClip();
        }
    }

    void DrawSector(DrawList list, Sprite? picture, Rect area, Color tint)
    {
        const int Octants = 8;
        if (picture is null)
            list.UseSolid();
        else
            list.Use(picture, area.size);

        int hub = list.AddVertex(area.center, new(0.5f), tint);
        int previous = AddRimVertex(0);
        for (int octant = 0; octant < fillAmount * Octants; octant++)
        {
            int next = AddRimVertex(MathF.Min(fillAmount, (octant + 1f) / Octants));
            list.AddTriangle(hub, previous, next);
            previous = next;
        }

        int AddRimVertex(float turns)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (fill == ImageFill.Clockwise ? turns : -turns));
            var uv = new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            return list.AddVertex(area.min + uv * area.size, uv, tint);
        }
    }
}
