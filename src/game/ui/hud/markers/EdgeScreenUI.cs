/*
 * Places a marker where the line from the boulder to its target meets the border, with an arrow, a
 * distance and a size that falls off with range. Setup must come before the first LateUpdate,
 * which would otherwise find no target and switch the marker off. LateUpdate then shows it,
 * shrinks it to nothing while the target is out of range, or deactivates it, which nothing here
 * undoes.
 */
namespace Tumbrook.Game;

/// <summary>Points from the screen's edge at something ahead, until that comes into view or is passed.</summary>
public sealed class EdgeScreenUI : Component
{
    /// <summary>World units past the target at which it is given up.</summary>
    const float DISABLE_X_DISTANCE = 10;
    const float MIN_SCALE = 0.4f;
    const float MAX_SCALE_DISTANCE_PROPORTION = 0.5f;
    const float PulseScale = 1.5f;
    const float PulseSeconds = 0.125f;
    const int PulseLoops = 10;

    public required Text distanceText;

    /// <summary>Pulses when the marker first shows.</summary>
    public required SceneObject violator;

    /// <summary>Drawn pointing up.</summary>
    public required UiRect arrow;

    SceneObject? _target;
    float _showDistance;
    Vector2[] _viewportBounds = [];
    bool _isHidden = true;

    NumberLabel distanceLabel => field ??= NumberLabel.Distance(distanceText);

    /// <param name="viewportBounds">Four corners, clockwise from the bottom left.</param>
    public void Setup(EdgeIndicator indicator, Vector2[] viewportBounds)
    {
        (_target, _showDistance, _viewportBounds) = (indicator.sceneObject, indicator.showDistance, viewportBounds);
        // Scale zero hides the marker but, unlike deactivating it, keeps LateUpdate running.
        sceneObject.localScale = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        var boulder = Boulder.Instance.position;
        if (!_target.IsAlive() || Camera.main is not { } camera || IsSeenOrPassed(camera, boulder, _target.position))
        {
            sceneObject.SetActive(false);
            return;
        }

        var way = _target.position - boulder;
        if (way.Length() < _showDistance && FindEdge(camera, boulder, way) is { } edge)
            ShowAt(UIHelper.WorldToCanvasPoint(camera, UIController.instance.canvas, edge), way);
        else
            sceneObject.localScale = Vector2.Zero;
    }

    /// <summary>
    /// Left of the view counts at any height, but a target at viewport (0.5, 1.2), above the view,
    /// keeps its marker.
    /// </summary>
    static bool IsSeenOrPassed(Camera camera, Vector2 boulder, Vector2 target) =>
        target.X - boulder.X < -DISABLE_X_DISTANCE
        || camera.WorldToViewportPoint(target) is { X: < 0 } or { X: < 1, Y: > 0 and < 1 };

    /// <summary>
    /// The corners are projected afresh each frame because the camera moves. A null result hides
    /// the marker.
    /// </summary>
    Vector2? FindEdge(Camera camera, Vector2 from, Vector2 way)
    {
        Span<Vector2> corners = stackalloc Vector2[_viewportBounds.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = camera.ViewportToWorldPoint(_viewportBounds[i]);
        return LineIntersectionsHelper.ComputeSideIntersectionOffset(from, way, corners);
    }

    void ShowAt(Vector2 place, Vector2 way)
    {
        float distance = way.Length();
        // With a _showDistance of 60, a target 60 away gives 0.4 / 0.5 = 0.8, and one 50 away 0.5
        // / 0.5 = 1. Anything nearer exceeds 1 and is clamped below.
        float size = Maths.Lerp(1, MIN_SCALE, distance / _showDistance) / MAX_SCALE_DISTANCE_PROPORTION;
        sceneObject.position = place;
        sceneObject.localScale = new(Maths.Clamp01(size));
        // The angle is taken from straight up: a way of (0, 1) gives 0, and (1, 0) gives -90, a
        // quarter turn to the right.
        arrow.rotation = MathF.Atan2(-way.X, way.Y) * Maths.RadToDeg;
        distanceLabel.Show(Maths.RoundToInt(distance));
        if (_isHidden)
            violator.TweenScale(PulseScale, PulseSeconds).Looped(PulseLoops, LoopType.Yoyo);
        // Never set back, so a marker that leaves the range and returns does not pulse again.
        _isHidden = false;
    }
}
