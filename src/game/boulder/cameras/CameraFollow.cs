namespace Tumbrook.Game;

/// <summary>The run's camera: looks ahead of the boulder, pulls back with its speed, and shakes at every impact.</summary>
public sealed class CameraFollow : Component, IRunCamera
{
    static readonly PerGame<CameraFollow?> _instance = new();

    /// <summary>Must carry a body.</summary>
    public required SceneObject follow;

    /// <summary>The share of the way to their targets that the offsets and the zoom ease per second.</summary>
    public required FloatReference cameraZoomInertia;

    /// <summary>Half the view's height by speed. Without one, the zoom is left alone.</summary>
    public required CurveReference? cameraZoomCurve;

    /// <summary>How far ahead to look, by speed.</summary>
    public required CurveReference cameraXOffsetCurve;

    /// <summary>How far up to look, by vertical velocity.</summary>
    public required CurveReference cameraYOffsetCurve;

    /// <summary>Units per physics step.</summary>
    public float maxMoveSpeed = 0.3f;

    /// <summary>The speed gained in each physics step.</summary>
    public float moveAcceleration = 0.0000005f;

    /// <summary>The largest shake offset, in units.</summary>
    public Vector2 shakeAmount = Vector2.One;

    /// <summary>The largest shake tilt, in degrees.</summary>
    public float shakeRotation = 10;

    /// <summary>Trauma lost per second.</summary>
    public float shakeDecayRate = 1;

    /// <summary>Roughly the wobbles per second.</summary>
    public float shakeSpeedMultiplier = 5;

    /// <summary>The screen shape for which the look-ahead was tuned; a narrower screen looks less far.</summary>
    public float designedAspectRatio = 2.165f;

    public Vector2 panOffset;
    public float zoomMultiplier = 1;

    /// <summary>From 0 to 1. The shake grows with its square, so small knocks barely show.</summary>
    public float shakeTrauma;

    /// <summary>While false, the camera aims at the point given to <see cref="SetTargetPosition"/>.</summary>
    public bool isFollowingObject = true;

    Vector2 _followPosition;
    Vector2 _lookAhead;
    Vector2 _shakeOffset;
    float _moveSpeed;

    /// <summary>Only the scenes before the main one have none.</summary>
    public static CameraFollow Instance =>
        (_instance.Value = _instance.Value.OrNull() ?? Scene.Find<CameraFollow>(includeInactive: true))!;

    public Camera cam => field ??= RequireComponent<Camera>();

    Body followedBody => field ??= follow.RequireComponent<Body>();

    float currentAspectMultiplier => Display.aspect / designedAspectRatio;

    float IRunCamera.shakeTrauma
    {
        get => shakeTrauma;
        set => shakeTrauma = value;
    }

    float IRunCamera.zoomMultiplier
    {
        get => zoomMultiplier;
        set => zoomMultiplier = value;
    }

    public void AddScreenShake(float trauma) => shakeTrauma = Maths.Clamp01(shakeTrauma + trauma);

    public void SnapToBoulder() => sceneObject.position = Boulder.Instance.position;

    public void SetTargetPosition(Vector2 target) => (isFollowingObject, _followPosition) = (false, target);

    protected override void OnCreate()
    {
        _instance.Value = this;
        SlowMoController.EventLookAt += SetTargetPosition;
        SlowMoController.EventLookBack += FollowAgain;
    }

    protected override void OnDestroy()
    {
        SlowMoController.EventLookAt -= SetTargetPosition;
        SlowMoController.EventLookBack -= FollowAgain;
    }

    void FollowAgain() => isFollowingObject = true;

    protected override void OnEnable()
    {
        if (!StateController.IsTutorialActive())
            return;
        sceneObject.position = follow.position;
        _lookAhead = new Vector2(cameraXOffsetCurve.Value.Evaluate(0), cameraYOffsetCurve.Value.Evaluate(0));
        _moveSpeed = maxMoveSpeed;
    }

    protected override void PhysicsStep()
    {
        sceneObject.RememberPose();
        EaseFraming(followedBody.velocity);
        if (shakeTrauma > 0)
            Shake();
        if (follow.activeInHierarchy)
            MoveToAim();
    }

    void EaseFraming(Vector2 velocity)
    {
        float speed = velocity.Length();
        float share = Time.deltaTime * cameraZoomInertia.Value;
        var lookAhead = new Vector2(
            Maths.Sign(velocity.X) * cameraXOffsetCurve.Value.Evaluate(speed),
            cameraYOffsetCurve.Value.Evaluate(velocity.Y)
        );
        _lookAhead = Maths.Lerp(_lookAhead, lookAhead, share);
        if (cameraZoomCurve is not null)
            cam.orthographicSize = Maths.Lerp(
                cam.orthographicSize,
                cameraZoomCurve.Value.Evaluate(speed) * zoomMultiplier,
                share
            );
    }

    void Shake()
    {
        float strength = shakeTrauma * shakeTrauma;
        _shakeOffset = shakeAmount * strength * new Vector2(Wobble(100), Wobble(200));
        sceneObject.rotation = shakeRotation * strength * Wobble(400);
        shakeTrauma = MathF.Max(shakeTrauma - Time.deltaTime * shakeDecayRate, 0);
    }

    /// <summary>From -1 to 1; each lane of the noise wobbles in its own way.</summary>
    float Wobble(float lane) => 2 * Noise.At(lane, Time.time * shakeSpeedMultiplier) - 1;

    void MoveToAim()
    {
        if (_moveSpeed < maxMoveSpeed)
            _moveSpeed += moveAcceleration;
        if (isFollowingObject)
            _followPosition = follow.position + _lookAhead * new Vector2(currentAspectMultiplier, 1);
        sceneObject.position =
            Maths.MoveTowards(sceneObject.position, _followPosition + panOffset, _moveSpeed) + _shakeOffset;
    }
}
