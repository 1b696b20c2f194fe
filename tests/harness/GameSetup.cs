using System.Globalization;

namespace Tumbrook.Harness;

/// <summary>The device that a headless game runs on.</summary>
public sealed partial record GameSetup
{
    public int seed { get; init; } = 1;

    public bool isDebug { get; init; }

    public string systemLanguage { get; init; } = "English";

    /// <summary>How the system writes numbers and money; a German system's is "de-DE".</summary>
    public CultureInfo culture { get; init; } = CultureInfo.InvariantCulture;

    public (int width, int height) screenSize { get; init; } = (Display.DefaultWidth, Display.DefaultHeight);

    public ManualClock clock { get; init; } = new();

    /// <summary>Another device like this one, with a clock of its own that shows the same time, for a game played alongside.</summary>
    public GameSetup WithSeed(int seed) =>
        this with
        {
            seed = seed,
            clock = new() { now = clock.now, zone = clock.zone },
        };

    /// <summary>A folder that outlives the game. Without one it gets a temporary folder.</summary>
    public string? dataFolder { get; init; }

    /// <summary>Replaces default providers. Runs at every launch.</summary>
    public Action<ServiceSet>? services { get; init; }

    /// <summary>Runs inside the new engine before its first frame, at every launch: the place to replace assets.</summary>
    public Action<Engine>? beforeFirstFrame { get; init; }
}
