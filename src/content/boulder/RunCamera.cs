namespace Tumbrook.Content;

/// <summary>The camera of a run: close at rest, and about a second of ground ahead at any speed.</summary>
public static class RunCamera
{
    const float RestingSize = 5.4f;

    /// <summary>Units per physics step; more than anything can travel, so the boulder is never lost.</summary>
    const float TopSpeed = 4;

    public static SceneObject Build(SceneObject boulder) =>
        new("RunCamera")
        {
            new Camera { isMain = true, orthographicSize = RestingSize },
            new CameraFollow
            {
                follow = boulder,
                maxMoveSpeed = TopSpeed,
                moveAcceleration = TopSpeed,
                designedAspectRatio = 16f / 9,
                panOffset = new(1.8f, 1.1f),
                cameraZoomInertia = new FloatVariable("CameraZoomInertia", 1.8f),
                cameraZoomCurve = new CurveVariable(
                    "CameraZoomCurve",
                    Curve.Linear((3, RestingSize), (14, 6.3f), (33, 11), (50, 13))
                ),
                cameraXOffsetCurve = new CurveVariable(
                    "CameraXOffsetCurve",
                    Curve.Linear((1, 0), (14, 3.2f), (33, 9.5f), (50, 11))
                ),
                // Down while falling, to see the landing, and down while rising too, which takes the jolt out of a jump.
                cameraYOffsetCurve = new CurveVariable(
                    "CameraYOffsetCurve",
                    Curve.Linear((-35, -5), (-12, -3.3f), (-4, -1.7f), (0, 0), (10, -3.8f), (30, -5))
                ),
                shakeAmount = new(2.6f, 2.6f),
                shakeRotation = 5,
                shakeDecayRate = 1.2f,
                shakeSpeedMultiplier = 19,
            },
        };
}
