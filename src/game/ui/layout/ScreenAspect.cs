namespace Tumbrook.Game;

/// <summary>Measures the screen's shape, and looks it up in a table.</summary>
static class ScreenAspect
{
    /// <summary>Width over height, with the sides sorted as the orientation or the portrait cheat says.</summary>
    public static float Measure(string logName)
    {
        var (shorter, longer) = (Math.Min(Display.width, Display.height), Math.Max(Display.width, Display.height));
        if (CanvasSettings.isForcePortrait)
            Log.Info($"[{logName}] Force Portrait");
        var (across, down) = (CanvasSettings.isForcePortrait ? ScreenOrientation.Portrait : Display.orientation) switch
        {
            ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown => (shorter, longer),
            ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight => (longer, shorter),
            _ => (Display.width, Display.height),
        };
        float aspect = (float)across / down;
        Log.Info($"[{logName}] Aspect: {across}x{down} = {aspect}");
        return aspect;
    }

    /// <summary>The last match wins, so a table lists its entries from the widest down.</summary>
    public static T? Choose<T>(IEnumerable<T> table, float aspect)
        where T : AspectRatioAdjuster.AspectRatioSetting => table.LastOrDefault(entry => aspect < entry.maxAspect);
}
