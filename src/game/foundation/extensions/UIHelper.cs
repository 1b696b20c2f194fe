namespace Tumbrook.Game;

/// <summary>Finds the position to give a canvas element so that it covers a point of the screen or of the world.</summary>
public static class UIHelper
{
    public static Vector2 ScreenToCanvasPoint(Canvas canvas, Vector2 screenPoint) => canvas.ScreenToWorld(screenPoint);

    public static Vector2 WorldToCanvasPoint(Camera camera, Canvas canvas, Vector2 worldPosition) =>
        ScreenToCanvasPoint(canvas, camera.WorldToScreenPoint(worldPosition));
}
