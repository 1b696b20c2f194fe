namespace Tumbrook.Platform;

/// <summary>A ray along its object's x axis that stops at the first collider, reports it and is drawn up to it.</summary>
public sealed class BeamRenderer : StrokeRenderer
{
    /// <summary>The width of the arc as a share of the beam's.</summary>
    const float ArcWidth = 0.1f;

    /// <summary>The farthest the arc strays from the middle, as a share of the beam's width.</summary>
    const float ArcReach = 0.45f;

    /// <summary>How often the arc takes a new shape, per second.</summary>
    const float ArcFlickerRate = 30;

    /// <summary>While false, the beam is neither cast nor drawn.</summary>
    public bool isOn;

    /// <summary>In world units.</summary>
    public float maxDistance = 10;

    /// <summary>What stops the beam.</summary>
    public LayerMask layerMask = LayerMask.All;

    /// <summary>The least time between two hit events, in scaled seconds.</summary>
    public float hitInterval = 0.1f;

    /// <summary>The number of pieces in the spark that crackles along the beam; 0 for none.</summary>
    public int arcSegments;

    public Color arcColor = Color.White;

    /// <summary>How fast the sprite runs along the beam, in repeats per second.</summary>
    public float scrollSpeed;

    /// <summary>Shown where the beam strikes, and hidden while it strikes nothing.</summary>
    public SceneObject? impact;

    StrokePoint[] _arc = [];
    float _nextHitTime;

    /// <summary>Raised while the beam strikes a collider, at most once in <see cref="hitInterval"/>.</summary>
    public event Action<RayHit>? EventHit;

    /// <summary>How far the beam reached when it was last cast.</summary>
    public float length { get; private set; }

    protected override void LateUpdate()
    {
        var direction = sceneObject.right;
        var hit = isOn ? Physics.Raycast(sceneObject.position, direction, maxDistance, layerMask) : null;
        length = hit?.distance ?? maxDistance;
        textureOffset = (textureOffset - scrollSpeed * Time.deltaTime) % 1;
        impact?.SetActive(hit is not null);
        if (hit is not { } struck)
            return;

        impact?.position = struck.point;
        if (Time.deltaTime <= 0 || Time.time < _nextHitTime)
            return;

        // Counting from when the hit was due keeps the rate from depending on the frame rate.
        bool wasStriking = Time.time - _nextHitTime <= Time.deltaTime;
        _nextHitTime = (wasStriking ? _nextHitTime : Time.time) + hitInterval;
        EventHit?.Invoke(struck);
    }

    protected override void Draw(DrawList list)
    {
        if (!isOn)
            return;
        var pose = list.transform;
        list.transform =
            Matrix3x2.CreateRotation(MathF.Atan2(pose.M12, pose.M11)) * Matrix3x2.CreateTranslation(pose.Translation);
        DrawAlong(list, [Vector2.Zero, new Vector2(length, 0)]);
        if (arcSegments > 0)
            DrawArc(list);
    }

    void DrawArc(DrawList list)
    {
        if (_arc.Length != arcSegments + 1)
            _arc = new StrokePoint[arcSegments + 1];
        int flicker = (int)(Time.time * ArcFlickerRate);
        for (int i = 0; i <= arcSegments; i++)
        {
            float stray = i == 0 || i == arcSegments ? 0 : Scatter.Signed(flicker, i) * ArcReach * startWidth;
            _arc[i] = new StrokePoint(new Vector2(length * i / arcSegments, stray), startWidth * ArcWidth, arcColor);
        }
        list.DrawStroke(_arc);
    }
}
