namespace Tumbrook.Platform;

/// <summary>
/// An orthographic view of the world, centred on its object. The screen is measured in pixels and the viewport from
/// 0 to 1, both from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    (float size, int step) _beforeStep = (0, -1);

    /// <summary>Half the height of the view, in world units. Changes made in physics steps are drawn smoothly.</summary>
    public float orthographicSize
    {
        get;
        set
        {
            if (!isActiveAndEnabled || !Time.isInPhysicsStep)
                _beforeStep = (value, -1);
            else if (_beforeStep.step != Engine.Current.time.stepCount)
                _beforeStep = (field, Engine.Current.time.stepCount);
            field = value;
        }
    } = 5.4f;

    /// <summary>Cameras draw in rising depth, each over the last.</summary>
    public int depth;

    /// <summary>When set, the picture starts afresh in this colour and cameras of lower depth are skipped.</summary>
    public Color? background;

    /// <summary>The main camera draws every renderer that no other camera claims.</summary>
    public bool isMain;

    /// <summary>The tree of objects that this camera claims: it alone draws their renderers.</summary>
    public SceneObject? subject;

    /// <summary>The enabled main camera, if the scene has one.</summary>
    public static Camera? main => RenderScene.current.mainCamera;

    /// <summary>Width over height.</summary>
    public float aspect => Display.aspect;

    /// <summary>The width and height of the view in world units.</summary>
    public Vector2 viewSize => new Vector2(aspect, 1) * (2 * orthographicSize);

    /// <summary>What the camera sees, in world space, leaving its tilt aside.</summary>
    public Rect worldRect => new(sceneObject.position - viewSize / 2, viewSize);

    Matrix3x2 worldToViewport => WorldToViewport(sceneObject.position, sceneObject.rotation, orthographicSize);

    /// <summary>The size at which this frame is drawn, between two physics steps.</summary>
    public float drawnSize =>
        Engine.Current.time is var time && time.stepCount == _beforeStep.step
            ? float.Lerp(_beforeStep.size, orthographicSize, time.stepBlend)
            : orthographicSize;

    public Vector2 WorldToViewportPoint(Vector2 world) => Vector2.Transform(world, worldToViewport);

    public Vector2 WorldToScreenPoint(Vector2 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector2 ViewportToWorldPoint(Vector2 viewport) =>
        sceneObject.position + ((viewport - new Vector2(0.5f)) * viewSize).Rotated(sceneObject.rotation);

    public Vector2 ScreenToWorldPoint(Vector2 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector2 ViewportToScreenPoint(Vector2 viewport) => viewport * Display.size;

    public Vector2 ScreenToViewportPoint(Vector2 screen) => screen / Display.size;

    /// <summary>From the world to the pixels of a picture, at the pose that is drawn between two physics steps.</summary>
    internal Matrix3x2 ViewMatrix(Vector2 targetSize)
    {
        var pose = sceneObject.drawMatrix;
        return WorldToViewport(pose.Translation, new Vector2(pose.M11, pose.M12).Angle(), drawnSize)
            * Matrix3x2.CreateScale(targetSize);
    }

    protected override void OnCreate() => RenderScene.current.Add(this);

    protected override void OnDestroy() => RenderScene.current.Remove(this);

    Matrix3x2 WorldToViewport(Vector2 centre, float degrees, float size) =>
        Matrix3x2.CreateTranslation(-centre)
        * Matrix3x2.CreateRotation(-degrees * Maths.DegToRad)
        * Matrix3x2.CreateScale(0.5f / (size * aspect), 0.5f / size)
        * Matrix3x2.CreateTranslation(0.5f, 0.5f);
}
