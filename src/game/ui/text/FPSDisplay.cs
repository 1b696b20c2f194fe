/*
 * Counts LateUpdate calls over about a second of unscaled time, so slow motion does not distort
 * it, then shows that count beside the mean of the latest counts.
 */
namespace Tumbrook.Game;

/// <summary>Shows the frame rate, in builds with the cheat panel.</summary>
public sealed class FPSDisplay : Component
{
    public required int averageNumSeconds;

    readonly List<float> _fpsAverage = [];
    float _captureTimeLeft = 1;
    int _numFrames;

    protected override void Start() => sceneObject.SetActive(BuildInfo.info.isCheatsEnabled);

    protected override void LateUpdate()
    {
        _numFrames++;
        if ((_captureTimeLeft -= Time.unscaledDeltaTime) >= 0)
            return;

        _fpsAverage.Add(_numFrames);
        // At least one count stays, as Average throws on an empty list. Counts of 60, 50 and 55
        // with averageNumSeconds at 2 leave 50 and 55, shown as "55(a: 52.5)".
        while (_fpsAverage.Count > Math.Max(1, averageNumSeconds))
            _fpsAverage.RemoveAt(0);
        RequireComponent<Text>().text = $"{_numFrames}(a: {_fpsAverage.Average():0.##})";
        (_captureTimeLeft, _numFrames) = (1, 0);
    }
}
