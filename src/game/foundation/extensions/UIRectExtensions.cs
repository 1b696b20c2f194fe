namespace Tumbrook.Game;

/// <summary>Reads a box's real size, and resizes it about its pivot whatever its anchors.</summary>
public static class UIRectExtensions
{
    public static Vector2 GetSize(this UiRect box) => box.size;

    public static float GetWidth(this UiRect box) => box.size.X;

    public static float GetHeight(this UiRect box) => box.size.Y;

    public static void SetSize(this UiRect box, Vector2 size) => box.size = size;

    public static void SetWidth(this UiRect box, float width) => box.size = box.size.WithX(width);
}
