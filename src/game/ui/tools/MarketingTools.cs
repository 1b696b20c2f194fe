namespace Tumbrook.Game;

/// <summary>Settings for capturing footage of the game.</summary>
public sealed class MarketingToolsConfig
{
    // Seconds.
    public float slowMoDuration = 1;
    public float slowMoOnEnterTransitionDuration = 0.5f;
    public float slowMoOnExitTransitionDuration = 0.5f;

    public float slowMoTimeScale = 0.25f;
    public bool showBlackBarsOnSlowMotion;
    public bool invertMouse;
    public float mouseSensitivity;
}

/// <summary>Stands for the capture tool, which does nothing in the game.</summary>
public sealed class MarketingTools;

/// <summary>Marks an object for the capture tool.</summary>
public sealed class RuntimeMarketingTools : Component;
