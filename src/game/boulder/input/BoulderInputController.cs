namespace Tumbrook.Game;

/// <summary>Reads the player's push from the keys and the pointer, and tells swipes and taps apart.</summary>
public sealed class BoulderInputController : Component
{
    /// <summary>A swipe is judged by the pointer's movement over this many frames.</summary>
    const int SWIPE_FRAMES = 5;

    /// <summary>How far a swipe must go, as a share of the screen's width or height.</summary>
    public required FloatVariable pusherSwipeDistance;

    /// <summary>The longest press, in seconds, that is a tap.</summary>
    public required FloatVariable pusherTapDuration;

    /// <summary>The longest wait, in seconds, between the taps of a double tap.</summary>
    public required FloatVariable pusherDoubleTapInterval;

    public bool isPushing;
    public bool isReversing;

    /// <summary>True while an on-screen move button holds the push; the keys and the pointer then have no say.</summary>
    public bool wasSet;

    readonly Queue<Vector2> _dragDistances = [];
    Vector2 _lastTouchPosition;
    float _touchDownTime;
    float _lastTapTime = float.NegativeInfinity;

    /// <summary>Raised once, when an upward swipe ends.</summary>
    public event Action? EventSwipeUp;

    /// <summary>Raised in every frame of a downward swipe, as the sideways ones are.</summary>
    public event Action? EventSwipeDown;

    public event Action? EventSwipeRight;
    public event Action? EventSwipeLeft;
    public event Action? EventDoubleTap;

    /// <summary>Raised when a push by key or pointer ends.</summary>
    public event Action? EventTapRelease;

    BoulderMotor motor => field ??= RequireComponent<BoulderMotor>();

    /// <summary>The recent movement, in screen widths and heights.</summary>
    Vector2 swipe
    {
        get
        {
            Vector2 total = Vector2.Zero;
            foreach (Vector2 movement in _dragDistances)
                total += movement;
            return total / Display.size;
        }
    }

    protected override void Update()
    {
        if (!StateController.isGameRunning)
            return;
        if (!UiPointer.pressBeganOnUi && Input.finger is { } finger)
            CheckGesture(finger);
        if (!wasSet)
            CheckPush();
    }

    void CheckGesture(Finger finger)
    {
        switch (finger.phase)
        {
            case FingerPhase.Began:
                _touchDownTime = Time.unscaledTime;
                _lastTouchPosition = finger.position;
                _dragDistances.Clear();
                break;
            case FingerPhase.Ended:
                EndGesture();
                break;
            default:
                ContinueGesture(finger.position);
                break;
        }
    }

    void ContinueGesture(Vector2 position)
    {
        _dragDistances.Enqueue(position - _lastTouchPosition);
        _lastTouchPosition = position;
        if (_dragDistances.Count > SWIPE_FRAMES)
            _dragDistances.Dequeue();

        Vector2 moved = swipe;
        if (MathF.Abs(moved.X) > pusherSwipeDistance.Value)
            (moved.X < 0 ? EventSwipeLeft : EventSwipeRight)?.Invoke();
        else if (moved.Y < -pusherSwipeDistance.Value)
            EventSwipeDown?.Invoke();
    }

    void EndGesture()
    {
        if (swipe.Y > pusherSwipeDistance.Value)
        {
            EventSwipeUp?.Invoke();
        }
        else if (Time.unscaledTime - _touchDownTime < pusherTapDuration.Value)
        {
            if (Time.unscaledTime - _lastTapTime < pusherDoubleTapInterval.Value)
                EventDoubleTap?.Invoke();
            _lastTapTime = Time.unscaledTime;
        }
    }

    void CheckPush()
    {
        bool isPointerPushing = Input.isPointerHeld && !UiPointer.pressBeganOnUi;
        bool back = Input.IsHeld(Key.Left) || Input.IsHeld(Key.A);
        bool forward = motor.currentFuel > 0 && (Input.IsHeld(Key.Right) || Input.IsHeld(Key.D) || isPointerPushing);

        bool wasPushing = isPushing;
        (isPushing, isReversing) = (back || forward, back);
        if (wasPushing && !isPushing)
            EventTapRelease?.Invoke();
    }
}
