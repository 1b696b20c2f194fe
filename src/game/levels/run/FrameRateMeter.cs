/*
 * Counts frames in windows of about a second and averages the closed ones. CountFrame is told the
 * length of each frame: the first two seconds only use up the delay, and later frames fill the
 * window until its time falls below zero.
 */
namespace Tumbrook.Game;

/// <summary>Averages the frame rate of a run over whole seconds, leaving out its start.</summary>
sealed class FrameRateMeter
{
    const float FRAME_TRACKING_INIT_DELAY = 2;
    const float TIME_PER_FRAME_CHECK = 1;

    float _delayLeft = FRAME_TRACKING_INIT_DELAY;
    float _windowLeft = TIME_PER_FRAME_CHECK;
    int _framesInWindow;
    int _framesInClosedWindows;
    int _closedWindows;

    /// <summary>
    /// Windows of 58 and 62 frames give 60. Until the first window closes the result is 0, which
    /// also avoids dividing by zero.
    /// </summary>
    public float average => _closedWindows == 0 ? 0 : (float)_framesInClosedWindows / _closedWindows;

    public void CountFrame(float seconds)
    {
        if (_delayLeft > 0)
        {
            _delayLeft -= seconds;
            return;
        }

        _framesInWindow++;
        _windowLeft -= seconds;
        if (_windowLeft >= 0)
            return;

        _framesInClosedWindows += _framesInWindow;
        _closedWindows++;
        _framesInWindow = 0;
        _windowLeft = TIME_PER_FRAME_CHECK;
    }
}
