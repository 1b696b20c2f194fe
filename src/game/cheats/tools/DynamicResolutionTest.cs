/*
 * ScaleUp and ScaleDown only change this instance's wanted scales. Update notices that they differ
 * from the static pair, applies them to the display and stores them there. The static pair is thus
 * both the record of what was last applied and the starting value for a new instance after a scene
 * load.
 */
namespace Tumbrook.Game;

/// <summary>
/// Draws the picture at a lower resolution than the screen's, to try how the game looks and runs so, and shows the
/// scale with the latest frame times. The chosen scale outlives scene loads.
/// </summary>
public sealed class DynamicResolutionTest : Component
{
    const int kNumFrameTimings = 2;

    /// <summary>Frames to wait before the timings are worth reading.</summary>
    const int WarmUpFrames = 3;

    /// <summary>
    /// A value of -1 means that no scale has been chosen yet, which makes Start work one out.
    /// </summary>
    static readonly PerGame<float> _oldWidthScale = new(() => -1);
    static readonly PerGame<float> _oldHeightScale = new(() => -1);

    public required Text screenText;
    /// <summary>
    /// Must hold at least kNumFrameTimings entries, because the latest timings are copied to its
    /// start.
    /// </summary>
    public readonly FrameTiming[] frameTimings = new FrameTiming[3];
    public float targetWidth = 1920;
    public float targetHeight = 1080;
    public float maxResolutionWidthScale = 1;
    public float maxResolutionHeightScale = 1;
    public float minResolutionWidthScale = 0.5f;
    public float minResolutionHeightScale = 0.5f;
    public float scaleWidthIncrement = 0.1f;
    public float scaleHeightIncrement = 0.1f;

    float m_widthScale = 1;
    float m_heightScale = 1;
    uint m_frameCount;
    double m_gpuFrameTime;
    double m_cpuFrameTime;

    /// <summary>
    /// Returned by reference, so assigning to the property writes the stored value itself.
    /// </summary>
    static ref float oldWidthScale => ref _oldWidthScale.Value;
    static ref float oldHeightScale => ref _oldHeightScale.Value;

    public float widthScale => m_widthScale;
    public float heightScale => m_heightScale;

    public void ScaleUp()
    {
        // Capped at the maximum: with the defaults, 0.95 goes to 1, not 1.05.
        m_widthScale = Math.Min(m_widthScale + scaleWidthIncrement, maxResolutionWidthScale);
        m_heightScale = Math.Min(m_heightScale + scaleHeightIncrement, maxResolutionHeightScale);
    }

    public void ScaleDown()
    {
        m_widthScale = Math.Max(m_widthScale - scaleWidthIncrement, minResolutionWidthScale);
        m_heightScale = Math.Max(m_heightScale - scaleHeightIncrement, minResolutionHeightScale);
    }

    protected override void Start()
    {
        if (oldWidthScale < 0 || oldHeightScale < 0)
        {
            // Sides are compared by length, so the display's orientation does not matter. With the
            // default targets, 2400x1080 gives 1920 / 2400 = 0.8, while 1280x720 is below both and
            // stays at 1.
            float longer = Math.Max(Display.width, Display.height);
            float shorter = Math.Min(Display.width, Display.height);
            float scale = 1;
            // Both tests measure against the width, as the tester always has.
            if (targetHeight < shorter)
                scale = targetWidth / longer;
            if (targetWidth < longer)
                scale = targetWidth / longer;
            oldWidthScale = oldHeightScale = scale;
        }
        (m_widthScale, m_heightScale) = (oldWidthScale, oldHeightScale);
        // Needed here, because both pairs are now equal and Update would see nothing to apply.
        ResizeBuffers();
        screenText.text = string.Format(
            "Scale: {0:F3}x{1:F3}\nResolution: {2}x{3}\n",
            m_widthScale,
            m_heightScale,
            ScaledWidth(),
            ScaledHeight()
        );
    }

    protected override void Update()
    {
        if (m_widthScale != oldWidthScale || m_heightScale != oldHeightScale)
        {
            ResizeBuffers();
            (oldWidthScale, oldHeightScale) = (m_widthScale, m_heightScale);
        }
        ReadFrameTimings();
        screenText.text = string.Format(
            "Scale: {0:F3}x{1:F3}\nResolution: {2}x{3}\nScaleFactor: {4:F3}x{5:F3}\nGPU: {6:F3} CPU: {7:F3}",
            m_widthScale,
            m_heightScale,
            ScaledWidth(),
            ScaledHeight(),
            Display.renderScale,
            Display.renderScale,
            m_gpuFrameTime,
            m_cpuFrameTime
        );
    }

    // The picture has one scale for both sides; the two scales move in step unless their settings differ.
    void ResizeBuffers() => Display.renderScale = m_widthScale;

    /// <summary>
    /// Rounds up: a scale of 0.5 on 1125 pixels gives 562.5, shown as 563.
    /// </summary>
    int ScaledWidth() => (int)Math.Ceiling(Display.renderScale * Display.width);

    int ScaledHeight() => (int)Math.Ceiling(Display.renderScale * Display.height);

    void ReadFrameTimings()
    {
        // The counter rises before the test, so frames 1 and 2 return and frame 3 is the first one
        // read.
        if (++m_frameCount < WarmUpFrames)
            return;
        var latest = FrameTimings.GetLatest(kNumFrameTimings);
        // With too few timings the previous numbers stay on the screen.
        if (latest.Length < kNumFrameTimings)
        {
            Log.Info(string.Format("Skipping frame {0}, didn't get enough frame timings.", m_frameCount));
            return;
        }
        latest.CopyTo(frameTimings, 0);
        (m_gpuFrameTime, m_cpuFrameTime) = (latest[0].gpuFrameTime, latest[0].cpuFrameTime);
    }
}
