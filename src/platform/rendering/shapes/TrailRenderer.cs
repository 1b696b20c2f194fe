using System.Runtime.InteropServices;

namespace Tumbrook.Platform;

/// <summary>Draws the path that its object has lately taken; the start is the end at the object.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    /// <summary>How long a point lasts, in scaled seconds.</summary>
    public float time = 0.3f;

    /// <summary>How far the object moves before a new point is laid, in world units.</summary>
    public float minVertexDistance = 0.1f;

    /// <summary>When false, the trail stays behind and fades.</summary>
    public bool emitting = true;

    readonly List<(Vector2 position, float laidAt)> _points = [];
    readonly List<Vector2> _path = [];

    /// <summary>Forgets the path, as after a jump to another place.</summary>
    public void Clear() => _points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void LateUpdate()
    {
        // The newest expired point stays, because the tail is drawn partway toward it.
        while (_points.Count > 0 && IsExpired(_points[Math.Min(1, _points.Count - 1)].laidAt))
            _points.RemoveAt(0);

        var head = sceneObject.drawMatrix.Translation;
        if (emitting && (_points.Count == 0 || Vector2.Distance(_points[^1].position, head) >= minVertexDistance))
            _points.Add((head, Time.time));
    }

    protected override void Draw(DrawList list)
    {
        _path.Clear();
        if (emitting)
            _path.Add(list.transform.Translation);
        for (int i = _points.Count - 1; i > 0; i--)
            _path.Add(_points[i].position);
        if (_points.Count > 0)
            _path.Add(Tail());

        list.transform = Matrix3x2.Identity;
        DrawAlong(list, CollectionsMarshal.AsSpan(_path));
    }

    bool IsExpired(float laidAt) => Time.time - laidAt > time;

    Vector2 Tail()
    {
        var oldest = _points[0];
        if (_points.Count == 1 || !IsExpired(oldest.laidAt))
            return oldest.position;
        var next = _points[1];
        return Vector2.Lerp(
            oldest.position,
            next.position,
            Maths.InverseLerp(oldest.laidAt, next.laidAt, Time.time - time)
        );
    }
}
