/*
 * Moves the hub's camera once a frame. OnUpdate chooses a single source for the new position: a
 * running animation, a fresh press, a drag, a release, or free movement, where Glide handles x and
 * Settle handles y. PlaceCamera then holds the result to the limits and the path, after which the
 * sky, the focused level and the limits are refreshed from it. The speeds _mouseVX and _mouseVY
 * and the two elastic flags carry motion from frame to frame. Setup has to run first, since it
 * sets the padding and the focused level used here.
 */
namespace Tumbrook.Game;

// The camera: dragged one to one, gliding on after a release, held to the path between the levels, and pulled back
// into the focused area when left alone outside it.
public sealed partial class SagaHill
{
    public const int DRAG_FRAME_HISTORY = 10;

    const float DURATION_TO_SNAP_BACK = 3;

    /// <summary>Camera speed, in world units a second, that a notch of the wheel adds; it carries about six units.</summary>
    const float WHEEL_SPEED = 36;
    const float MAX_WHEEL_SPEED = 80;

    /// <summary>How far to either side a level marker carries the path.</summary>
    const float PathReach = 30;

    /// <summary>
    /// Pointer speeds of the latest drag frames in world units a second, at most DRAG_FRAME_HISTORY
    /// of them, averaged on release.
    /// </summary>
    readonly List<Vector2> _lastMouseVelocity = [];
    float _topPadding;
    Vector2 _mouseDownPosition;
    Vector2 _cameraDownPosition;
    Vector2 _prevDelta;
    float _timeOfLastInput;
    float _mouseVX;
    float _mouseVY;
    bool _didMouseDown;
    bool _isElasticX;
    bool _isElasticY;

    // Each holds a lowest and a highest camera x.
    Vector2 _softCameraLimits;
    /// <summary>
    /// The limits Glide works with. UpdateCameraLimits sets them to the hard ones every frame, and
    /// Glide swaps in the soft ones while a snap back is due.
    /// </summary>
    Vector2 _tempSoftCameraLimits;
    Vector2 _hardCameraLimits;

    int _focusedLevelIndex;
    /// <summary>
    /// The level whose branch the camera last settled on, or -1 before there is one. FollowBranch
    /// acts when it differs from _focusedLevelIndex.
    /// </summary>
    int _focusedBranchIndex = -1;
    bool _isCameraAnimating;
    /// <summary>
    /// Written by the tween in MoveCameraToIndex and read by OnUpdate while _isCameraAnimating is
    /// set.
    /// </summary>
    Vector2 _animationCameraPosition;

    /// <summary>A drag that began on a level's marker has become a drag of the hill.</summary>
    public void SetMouseDragged() => _didMouseDown = true;

    public void ResetSnapBackTimer() => _timeOfLastInput = Time.time;

    public void ResetVelocity() => _mouseVX = _mouseVY = 0;

    public void OnUpdate()
    {
        var (x, y) = (moveableCamera.unmodifiedPosition.X, moveableCamera.unmodifiedPosition.Y);
        var target = new Vector2(x, y);
        float dt = Time.deltaTime;

        // Comes first, so presses, drags and the wheel are ignored while an animation runs.
        if (_isCameraAnimating)
        {
            target = _animationCameraPosition;
        }
        else if (Input.wasPointerPressed)
        {
            // A press stops a gliding camera. The anchors below are stored even for a press on UI,
            // so that a drag taken over later through SetMouseDragged still measures from the
            // point of the press.
            ResetVelocity();
            _mouseDownPosition = Input.pointerPosition;
            _cameraDownPosition = target;
            _prevDelta = Vector2.Zero;
            _isElasticX = _isElasticY = false;
            if (!UiPointer.pressBeganOnUi)
                _didMouseDown = true;
        }
        else if (Input.isPointerHeld && _didMouseDown)
        {
            target = Drag(dt);
        }
        else if (Input.wasPointerReleased && _didMouseDown)
        {
            // With no samples the average is zero, which avoids dividing by zero. The sign flips
            // because the camera moves against the pointer: samples of 4 and 8 to the right give a
            // camera speed of -6.
            var average =
                _lastMouseVelocity.Count == 0
                    ? Vector2.Zero
                    : _lastMouseVelocity.Aggregate(Vector2.Zero, (sum, velocity) => sum + velocity)
                        / _lastMouseVelocity.Count;
            (_mouseVX, _mouseVY) = (-average.X, -average.Y);
            _lastMouseVelocity.Clear();
            _didMouseDown = false;
            _isElasticX = x < _tempSoftCameraLimits.X || x > _tempSoftCameraLimits.Y;
            _isElasticY = false;
        }
        else if (!Input.isPointerHeld)
        {
            // The wheel changes the speed before Glide uses it in the same frame, and FollowBranch
            // comes last so that it judges the speeds just updated.
            Wheel();
            target = new(Glide(x, dt), Settle(x, y, dt));
            FollowBranch();
        }

        // The camera is placed before the focus is worked out from its position, and the limits
        // follow because they depend on the focused level. The sky reads the focus before it is
        // updated, so it reacts one frame later.
        PlaceCamera(target.X, target.Y);
        UpdateSky();
        UpdateFocusedLevel();
        UpdateCameraLimits();
    }

    public IEnumerator<Wait> MoveCameraToIndexBySpeed(int levelIndex)
    {
        Log.Info("[SagaHill] Moving camera to index by speed");
        float distance = MathF.Abs(moveableCamera.unmodifiedPosition.X - XOf(levelIndex));
        if (distance == 0)
            yield break;
        // Travels at 32 units a second on average but takes no longer than one second: 16 units
        // take 0.5 seconds, 64 units take 1.
        float duration = MathF.Min(1, distance / 32);
        yield return Wait.For(MoveCameraToIndex(levelIndex, duration));
        // A pause after arrival, here 0.375 seconds for a move of 0.5 and never under 0.25.
        yield return Wait.Seconds(MathF.Max(0.25f, 0.75f * duration));
    }

    public IEnumerator<Wait> MoveCameraToIndex(int levelIndex, float duration, Ease ease = Ease.InOutQuad)
    {
        // Otherwise the old glide would carry on once the animation ends.
        ResetVelocity();
        _isCameraAnimating = true;
        // Starts the tween from where the camera is; OnUpdate may read this value before the tween
        // first writes it, and an old one would make the camera jump.
        _animationCameraPosition = moveableCamera.unmodifiedPosition;
        var spot = levelReferences[levelIndex].sceneObject.position + new Vector2(0, _topPadding);
        Tweens.To(this, () => _animationCameraPosition, value => _animationCameraPosition = value, spot, duration);
        yield return Wait.Seconds(duration);
        _isCameraAnimating = false;
    }

    /// <summary>The wheel sends the camera gliding along the hill: towards the later levels as it turns down.</summary>
    void Wheel()
    {
        // The wheel works over bare scenery and over the hub's own elements, but not over other UI
        // lying on top, such as a popup.
        if (Input.wheel == 0 || UiPointer.TopmostAt(Input.pointerPosition) is { } over && !IsPartOfHub(over))
            return;
        // The sum is clamped, not the notch: from rest, three quick notches ask for up to 108 and
        // get 80.
        _mouseVX = Math.Clamp(_mouseVX - Input.wheel * WHEEL_SPEED, -MAX_WHEEL_SPEED, MAX_WHEEL_SPEED);
        // Turning the wheel cancels a snap back in progress and restarts its waiting time.
        _isElasticX = false;
        ResetSnapBackTimer();
    }

    static bool IsPartOfHub(SceneObject element) => element.GetComponentInParent<SagaMapScreen>() is not null;

    Vector2 Drag(float dt)
    {
        var size = Display.size;
        float half = camera.orthographicSize;
        var pointer = Input.pointerPosition - _mouseDownPosition;
        // Turns pixels into world units. On a 1000 by 500 display with a half height of 5 and an
        // aspect of 2, 100 pixels sideways give 2 units, the full distance on screen, while 50
        // pixels upwards give 0.5, half of it.
        var delta = new Vector2(pointer.X / size.X * half * camera.aspect * 2, pointer.Y / size.Y * half);
        // A frame without elapsed time gives no sample, since the division would fail to yield a
        // usable speed.
        if (dt > 0)
            _lastMouseVelocity.Add((delta - _prevDelta) / dt);
        if (_lastMouseVelocity.Count > DRAG_FRAME_HISTORY)
            _lastMouseVelocity.RemoveAt(0);
        _prevDelta = delta;
        ResetSnapBackTimer();
        // Computed from the position at the press and the whole offset since, so no error builds
        // up from frame to frame.
        return _cameraDownPosition - delta;
    }

    float Glide(float x, float dt)
    {
        // The snap back begins only after the wait, and only from outside the soft limits. It is
        // tested every frame because the working limits are set back to the hard ones at the end
        // of each update.
        if (
            canSnapBack
            && Time.time - _timeOfLastInput > DURATION_TO_SNAP_BACK
            && (x < _softCameraLimits.X || x > _softCameraLimits.Y)
        )
        {
            _tempSoftCameraLimits = _softCameraLimits;
            _isElasticX = true;
        }
        if (_mouseVX == 0 && !_isElasticX)
            return x;

        var (low, high) = (_tempSoftCameraLimits.X, _tempSoftCameraLimits.Y);
        // Accelerates towards the range from either side, and adds nothing inside it.
        if (_isElasticX)
            _mouseVX +=
                elasticAcceleration.X
                * dt
                * (
                    x < low ? 1
                    : x > high ? -1
                    : 0
                );
        // Friction acts during a snap back too, so elasticAcceleration.X must be greater than
        // mouseDeceleration.X or the camera never leaves its place.
        float step = mouseDeceleration.X * dt;
        if (step > MathF.Abs(_mouseVX))
        {
            _mouseVX = 0;
            return x;
        }
        _mouseVX -= MathF.Sign(_mouseVX) * step;
        float moved = x + _mouseVX * dt;

        bool reachesLimit;
        if (_isElasticX)
        {
            // A snap back counts as finished when this step crosses the limit from outside: with a
            // low limit of 10, going from 9.8 to 10.3 ends exactly at 10. While still outside, the
            // camera must not be clamped, or it would jump to the limit.
            reachesLimit = (x < low && low < moved) || (moved < high && x > high);
            if (x < low && low < moved)
                moved = low;
            else if (moved < high && x > high)
                moved = high;
        }
        else
        {
            reachesLimit = moved <= low || moved >= high;
            moved = Math.Clamp(moved, low, high);
        }
        if (reachesLimit)
        {
            _mouseVX = 0;
            _isElasticX = false;
        }
        return moved;
    }

    float Settle(float x, float y, float dt)
    {
        // First the speed left from the drag runs down; once it is below minMouseVY, later frames
        // pull the camera to the path. minMouseVY must be above zero, as a speed of 0 would not
        // pass the test otherwise.
        if (!_isElasticY)
        {
            float step = mouseDeceleration.Y * dt;
            _mouseVY = step > MathF.Abs(_mouseVY) ? 0 : _mouseVY - MathF.Sign(_mouseVY) * step;
            float moved = y + _mouseVY * dt;
            if (MathF.Abs(_mouseVY) < minMouseVY)
                _isElasticY = true;
            return moved;
        }

        var here = new Vector2(x, y);
        // Where several branches lie above one another, the one closest in height to the camera
        // wins. With no marker in reach the height is left alone.
        var nearest = BranchReferencesAt(x).MinBy(reference => MathF.Abs(LerpedPosition(reference, here).Y - y));
        if (nearest is null)
            return y;
        float ground = LerpedPosition(nearest, here).Y;
        if (MathF.Abs(ground - y) <= 0.1f)
        {
            (_mouseVY, _isElasticY) = (0, false);
            return ground;
        }
        _mouseVY += elasticAcceleration.Y * dt * MathF.Sign(ground - y);
        float next = y + _mouseVY * dt;
        // The two differences have opposite signs only if the step passes the path. With the
        // ground at 5, a move from 4.8 to 5.3 gives 0.2 times -0.3, so the camera stops on 5 and
        // does not swing around it.
        if ((ground - y) * (ground - next) < 0)
        {
            (_mouseVY, _isElasticY) = (0, false);
            return ground;
        }
        return next;
    }

    void FollowBranch()
    {
        // Waits until the camera is almost still and the focus has changed since it last settled.
        if (
            _isElasticX
            || MathF.Abs(_mouseVX) >= 0.5f
            || MathF.Abs(_mouseVY) >= 0.5f
            || _focusedLevelIndex == _focusedBranchIndex
        )
            return;

        var set = levels.mainLevelSet;
        // Level numbers are one higher than indices, hence the additions here and the subtraction
        // below. Within the same branch the new level is only noted and the camera stays.
        if (set.IsSameBranch(_focusedLevelIndex + 1, _focusedBranchIndex + 1))
        {
            _focusedBranchIndex = _focusedLevelIndex;
            return;
        }
        int end = levels.GetEndBranchesOfLevel(_focusedLevelIndex + 1, true).FirstOrDefault(_focusedLevelIndex + 1);
        // Stored before the move starts, so that arriving on that level does not count as another
        // change of branch.
        _focusedBranchIndex = end - 1;
        levels.SetSelectedLevel(end);
        StartRoutine(MoveCameraToIndexBySpeed(end - 1));
    }

    void PlaceCamera(float x, float y)
    {
        if (x < _hardCameraLimits.X || x > _hardCameraLimits.Y)
        {
            // Math.Clamp throws when its lower bound exceeds its upper one; the Max turns such a
            // range into the single point at the left limit.
            x = Math.Clamp(x, _hardCameraLimits.X, MathF.Max(_hardCameraLimits.X, _hardCameraLimits.Y));
            _mouseVX = 0;
        }

        var first = levelReferences[0].sceneObject.position;
        // Left of the first marker there is no path to follow, so the height stays that of the
        // first level.
        if (x < first.X)
        {
            y = first.Y + _topPadding;
        }
        else
        {
            var here = new Vector2(x, y);
            float[] heights = [.. BranchReferencesAt(x).Select(reference => LerpedPosition(reference, here).Y)];
            // Where there is one branch, lowest and highest are equal and the camera is fixed to
            // the path; between branches it may move freely from one to the other.
            if (heights.Length > 0)
                y = Math.Clamp(y, heights.Min(), heights.Max());
        }
        moveableCamera.SetPosition(new(x, y));
        FitSky();
    }

    /// <summary>For each unbranched run of levels near x, its marker nearest in x.</summary>
    IEnumerable<SagaLevelReference> BranchReferencesAt(float x) =>
        levelReferences
            .Where(reference => MathF.Abs(reference.sceneObject.position.X - x) <= PathReach)
            .GroupBy(reference => reference.GetFirstLevelInBranch())
            .Select(group => group.MinBy(reference => MathF.Abs(reference.sceneObject.position.X - x))!);

    /// <summary>The point of the path through the reference's neighbours at the x of a point, raised to the camera's height.</summary>
    Vector2 LerpedPosition(SagaLevelReference reference, Vector2 point)
    {
        // Steps back along the first previous marker until the point is no longer left of the
        // marker before. Going forwards it looks only one marker ahead.
        while (true)
        {
            var at = reference.sceneObject.position;
            SagaLevelReference from = reference,
                to = reference;
            if (point.X < at.X)
            {
                if (reference.previous is [var before, ..])
                {
                    if (point.X < before.sceneObject.position.X)
                    {
                        reference = before;
                        continue;
                    }
                    from = before;
                }
            }
            else if (reference.next.Length > 0)
            {
                // At a fork the distance in both axes decides, so the camera's height selects the
                // branch.
                to = reference.next.MinBy(next => Vector2.DistanceSquared(next.sceneObject.position, point))!;
            }

            var (a, b) = (from.sceneObject.position, to.sceneObject.position);
            // Both ends are the same marker at the start or end of the path, which would divide by
            // zero. Otherwise a point at 15 between markers at 10 and 20 gives 0.5, and a point
            // beyond the far marker is held there.
            float t = a.X == b.X ? 0 : Maths.Clamp01((point.X - a.X) / (b.X - a.X));
            return Vector2.Lerp(a, b, t) + new Vector2(0, _topPadding);
        }
    }

    void UpdateSky()
    {
        int area = levelReferences[_focusedLevelIndex].hillIndex;
        // A change of area during a fade is not recorded, so it is picked up by a later frame once
        // the fade is over.
        if (_isTransitioning || area == _currentHillIndex)
            return;

        _currentHillIndex = area;
        _isTransitioning = true;
        skyTransition.sprite = hills[area].sky;
        skyTransition.color = new(1, 1, 1, 0);
        skyTransition.sceneObject.SetActive(true);
        skyTransition
            .TweenColor(Color.White, 0.3f)
            .OnComplete(() =>
            {
                // The lower sky is swapped only when the upper one covers it completely, so hiding
                // the upper one shows no jump.
                sky.sprite = hills[area].sky;
                skyTransition.sceneObject.SetActive(false);
                _isTransitioning = false;
            });
    }

    void UpdateFocusedLevel()
    {
        var eye = moveableCamera.unmodifiedPosition;
        var nearest = levelReferences.MinBy(reference =>
            Vector2.DistanceSquared(reference.sceneObject.position + new Vector2(0, _topPadding), eye)
        )!;
        if (nearest.index != levelInView)
        {
            levelInView = nearest.index;
            EventLevelInViewChange?.Invoke(levelInView);
        }
        // Locked levels can be in view but never take the focus; it stays on the last unlocked
        // level that was nearest.
        if (nearest.index == _focusedLevelIndex || !levels.IsLevelUnlocked(nearest.index + 1))
            return;
        _focusedLevelIndex = nearest.index;
        if (_focusedBranchIndex == -1)
            _focusedBranchIndex = _focusedLevelIndex;
        EventFocusedLevelChange?.Invoke(_focusedLevelIndex);
    }

    /// <summary>Stretches both skies over the camera's view.</summary>
    void FitSky()
    {
        foreach (var layer in new[] { sky, skyTransition })
        {
            // Each axis is scaled on its own: art of 10 by 10 in a view of 20 by 10 is stretched
            // to twice its width. A layer without a sprite has no size to divide by and is
            // skipped.
            if (layer.sprite is { } art)
                layer.sceneObject.localScale = camera.viewSize / art.size;
        }
    }
}
