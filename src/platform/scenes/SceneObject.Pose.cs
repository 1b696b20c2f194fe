namespace Tumbrook.Platform;

public partial class SceneObject
{
    /// <summary>A move longer than this in one physics step is a jump, and is not smoothed.</summary>
    const float LongestSmoothMove = 4;

    Vector2 _localPosition;
    float _localRotation;
    Vector2 _localScale;
    bool _inheritsRotation = true;

    bool _isPoseStale = true;
    Matrix3x2 _worldMatrix;
    int _poseVersion;

    (Vector2 position, float rotation, int step) _remembered = (default, 0, -1);

    public virtual Vector2 localPosition
    {
        get => _localPosition;
        set => ChangePose(ref _localPosition, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float localRotation
    {
        get => _localRotation;
        set => ChangePose(ref _localRotation, value);
    }

    public Vector2 localScale
    {
        get => _localScale;
        set => ChangePose(ref _localScale, value);
    }

    /// <summary>When false the object travels with its parent but does not turn with it.</summary>
    public bool inheritsRotation
    {
        get => _inheritsRotation;
        set => ChangePose(ref _inheritsRotation, value);
    }

    public Vector2 position
    {
        get => worldMatrix.Translation;
        set => localPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float rotation
    {
        get => turningParent is { } above ? above.rotation + above.handedness * _localRotation : _localRotation;
        set => localRotation = turningParent is { } above ? above.handedness * (value - above.rotation) : value;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 worldScale => parent is null ? _localScale : parent.worldScale * _localScale;

    /// <summary>The object's own x axis in the world. Setting it turns the object.</summary>
    public Vector2 right
    {
        get => Maths.Direction(rotation);
        set => rotation = value.Angle();
    }

    /// <summary>The object's own y axis in the world. Setting it turns the object.</summary>
    public Vector2 up
    {
        get => Maths.Direction(rotation + 90);
        set => rotation = value.Angle() - 90;
    }

    public Matrix3x2 worldMatrix
    {
        get
        {
            RefreshPose();
            return _worldMatrix;
        }
    }

    /// <summary>Differs from its last reading whenever this object or an ancestor has moved, turned or been scaled.</summary>
    public int poseVersion
    {
        get
        {
            RefreshPose();
            return _poseVersion;
        }
    }

    /// <summary>Where to draw the object: what moves in physics steps is shown between its last two poses.</summary>
    public Matrix3x2 drawMatrix => TryBlendPose(Engine.Current.time, out var blended) ? blended : worldMatrix;

    SceneObject? turningParent => _inheritsRotation ? parent : null;

    /// <summary>-1 under a mirroring scale, where local angles run the other way.</summary>
    float handedness => worldScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    /// <summary>Call in each physics step, before moving the object, to have it drawn smoothly between steps.</summary>
    public void RememberPose() => _remembered = (position, rotation, Engine.Current.time.stepCount);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, worldMatrix);

    /// <summary>Under a scale of zero every point maps to the origin.</summary>
    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(worldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>For subclasses that derive <see cref="localPosition"/> from something else that has changed.</summary>
    protected void MarkPoseChanged()
    {
        // The descendants of a stale object are stale already.
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        foreach (var child in _children)
            child.MarkPoseChanged();
    }

    void ChangePose<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkPoseChanged();
    }

    void SetWorldPose(Vector2 worldPosition, float worldRotation, Vector2 scale)
    {
        var above = parent?.worldScale ?? Vector2.One;
        if (above.X != 0 && above.Y != 0)
            localScale = scale / above;
        (position, rotation) = (worldPosition, worldRotation);
    }

    void RefreshPose()
    {
        if (!_isPoseStale)
            return;
        _worldMatrix = Under(parent?.worldMatrix ?? Matrix3x2.Identity);
        _isPoseStale = false;
        _poseVersion++;
    }

    Matrix3x2 Under(Matrix3x2 parentMatrix) =>
        _inheritsRotation
            ? Compose(localPosition, _localRotation, _localScale) * parentMatrix
            : Compose(Vector2.Transform(localPosition, parentMatrix), _localRotation, worldScale);

    bool TryBlendPose(GameTime time, out Matrix3x2 blended)
    {
        if (_remembered.step == time.stepCount && Vector2.Distance(_remembered.position, position) < LongestSmoothMove)
        {
            var between = Vector2.Lerp(_remembered.position, position, time.stepBlend);
            blended = Compose(between, Maths.LerpAngle(_remembered.rotation, rotation, time.stepBlend), worldScale);
            return true;
        }

        blended = default;
        if (parent is null || !parent.TryBlendPose(time, out var above))
            return false;
        blended = Under(above);
        return true;
    }

    static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(degrees * Maths.DegToRad);
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
