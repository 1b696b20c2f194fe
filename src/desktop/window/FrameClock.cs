using System.Diagnostics;

namespace Tumbrook.Desktop;

/// <summary>Measures frames, evening out the timer's jitter so that motion is smooth and yet no time is lost.</summary>
sealed class FrameClock
{
    const double Frame = 1.0 / Engine.FramesPerSecond;

    /// <summary>A frame this close to the usual length, in seconds, counts as exactly that long.</summary>
    const double Tolerance = 0.004;

    long? _lastTick;
    double _owed;

    /// <summary>The seconds that the coming frame stands for.</summary>
    public float Tick()
    {
        long now = Stopwatch.GetTimestamp();
        _owed += _lastTick is { } last ? Stopwatch.GetElapsedTime(last, now).TotalSeconds : Frame;
        _lastTick = now;

        double elapsed = Math.Abs(_owed - Frame) < Tolerance ? Frame : Math.Max(_owed, Tolerance);
        _owed -= elapsed;
        return (float)elapsed;
    }
}
