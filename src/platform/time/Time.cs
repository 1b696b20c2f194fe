namespace Tumbrook.Platform;

/// <summary>The game's clocks, in seconds. "Scaled" time follows <see cref="timeScale"/>.</summary>
public static class Time
{
    public const float DefaultPhysicsStep = 0.02f;

    static GameTime state => Engine.Current.time;

    /// <summary>Scaled length of this frame, or the step while inside a physics step.</summary>
    public static float deltaTime => state.isInPhysicsStep ? state.currentStep : state.delta;

    /// <summary>Real length of this frame, however long; only scaled time is clamped after a stall.</summary>
    public static float unscaledDeltaTime => state.unscaledDelta;

    public static float time => (float)state.now;

    public static float unscaledTime => (float)state.unscaled;

    /// <summary>Real time since the game started, stalls and all.</summary>
    public static double realTime => state.real;

    public static float timeSinceSceneLoad => (float)(state.now - state.sceneLoadedAt);

    public static int frameCount => state.frame;

    public static bool isInPhysicsStep => state.isInPhysicsStep;

    public static float timeScale
    {
        get => state.scale;
        set => state.scale = MathF.Max(0, value);
    }

    /// <summary>Scaled time that one physics step covers. At 0 no step runs.</summary>
    public static float physicsStep
    {
        get => state.step;
        set => state.step = MathF.Max(0, value);
    }
}

/// <summary>Turns real elapsed time into frames and physics steps.</summary>
sealed class GameTime
{
    /// <summary>The most scaled time that one frame simulates. A longer stall is dropped rather than caught up;
    /// unscaled time, which stands for the real clock, is not clamped.</summary>
    const float LongestFrame = 0.1f;

    /// <summary>Bounds the work when the step has been made tiny without slowing time to match.</summary>
    const int MostStepsPerFrame = 8;

    double _scaled;
    double _simulated;
    int _stepsThisFrame;

    public float scale = 1;
    public float step = Time.DefaultPhysicsStep;
    public double sceneLoadedAt;

    public double unscaled { get; private set; }
    public double real { get; private set; }
    public float delta { get; private set; }
    public float unscaledDelta { get; private set; }
    public float currentStep { get; private set; } = Time.DefaultPhysicsStep;
    public int frame { get; private set; }
    public int stepCount { get; private set; }
    public bool isInPhysicsStep { get; private set; }

    public double now => isInPhysicsStep ? _simulated : _scaled;

    /// <summary>How far this frame lies between the last two physics steps, from 0 to 1.</summary>
    public float stepBlend => Maths.Clamp01((float)(_scaled - _simulated) / currentStep);

    public void BeginFrame(float elapsed)
    {
        frame++;
        real += elapsed;
        unscaledDelta = elapsed;
        unscaled += unscaledDelta;
        delta = MathF.Min(elapsed, LongestFrame) * scale;
        _scaled += delta;
        _stepsThisFrame = 0;
    }

    public bool TryBeginPhysicsStep()
    {
        if (step <= 0 || _stepsThisFrame == MostStepsPerFrame)
        {
            _simulated = Math.Max(_simulated, _scaled - currentStep);
            return false;
        }
        if (_simulated + step > _scaled)
            return false;

        currentStep = step;
        _simulated += step;
        _stepsThisFrame++;
        stepCount++;
        return isInPhysicsStep = true;
    }

    public void EndPhysicsStep() => isInPhysicsStep = false;
}
