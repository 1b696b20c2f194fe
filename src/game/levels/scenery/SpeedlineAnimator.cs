/*
 * Advances a playback position that wraps every second and reads both curves at it, one to move
 * the line's texture and one to tile it. The widths flicker apart from the loop, by new random
 * factors each frame. Without a line renderer nothing happens.
 */
namespace Tumbrook.Game;

/// <summary>Makes a line's pattern race and flicker, on a loop of one second.</summary>
/// <param name="startWidthPulseRange">The factors between which the line's start width flickers.</param>
public sealed class SpeedlineAnimator(
    Curve offsetSpeedCurve,
    Curve tilingCurve,
    float speedMultiplier = 1,
    Vector2? startWidthPulseRange = null,
    Vector2? endWidthPulseRange = null
) : Component
{
    readonly Vector2 _startWidthPulseRange = startWidthPulseRange ?? new(1, 0.7f);
    readonly Vector2 _endWidthPulseRange = endWidthPulseRange ?? new(0.5f, 0.3f);

    LineRenderer? _lineRenderer;
    float _curPlaybackPosition;
    /// <summary>
    /// The widths at creation. The flicker multiplies these, not the current widths, or the factors
    /// would compound from frame to frame.
    /// </summary>
    float _lineStartWidth;
    float _lineEndWidth;

    protected override void OnCreate()
    {
        if (TryGetComponent(out _lineRenderer))
            (_lineStartWidth, _lineEndWidth) = (_lineRenderer.startWidth, _lineRenderer.endWidth);
    }

    protected override void Update()
    {
        if (_lineRenderer == null)
            return;

        _curPlaybackPosition = (_curPlaybackPosition + Time.deltaTime).Wrap(0, 1);
        _lineRenderer.startWidth = _lineStartWidth * Rng.Range(_startWidthPulseRange.X, _startWidthPulseRange.Y);
        _lineRenderer.endWidth = _lineEndWidth * Rng.Range(_endWidthPulseRange.X, _endWidthPulseRange.Y);
        OffsetMaterial(-offsetSpeedCurve.Evaluate(_curPlaybackPosition));
        TileMaterial(tilingCurve.Evaluate(_curPlaybackPosition));
    }

    /// <summary>
    /// Adds to the present offset: with a multiplier of 2, an offset of 0.1 takes 0.9 to 1.1, which
    /// wraps to 0.1.
    /// </summary>
    public void OffsetMaterial(float offset) =>
        _lineRenderer?.textureOffset = (_lineRenderer.textureOffset + speedMultiplier * offset).Wrap(0, 1);

    public void TileMaterial(float tiling) => _lineRenderer?.tiling = tiling;
}
