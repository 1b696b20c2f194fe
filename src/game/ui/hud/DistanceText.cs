/*
 * Measures the boulder's X each frame against the level's start point, read once in Start, and
 * shows whole units, never below 0.
 */
namespace Tumbrook.Game;

/// <summary>Shows how far the boulder has rolled.</summary>
public sealed class DistanceText : Component
{
    float _startX;

    NumberLabel label => field ??= NumberLabel.Distance(RequireComponent<Text>());

    protected override void Start() => _startX = LevelController.instance.startPoint?.position.X ?? 0;

    protected override void LateUpdate() =>
        label.Show(Math.Max(0, Maths.FloorToInt(Boulder.Instance.position.X - _startX)));
}
