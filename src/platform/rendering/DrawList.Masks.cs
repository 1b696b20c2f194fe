namespace Tumbrook.Platform;

public sealed partial class DrawList
{
    readonly Stack<Range> _masks = new();
    readonly Stack<Rect> _clips = new();
    StencilUse _stencil;
    int _firstMaskBatch;
    float _opacityOutsideMask;

    Rect clip => _clips.Count > 0 ? _clips.Peek() : new Rect(Vector2.Zero, targetSize);

    /// <summary>Whether this frame has a mask, which needs a picture with a stencil buffer.</summary>
    public bool usesMasks { get; private set; }

    /// <summary>Until <see cref="EndMask"/>, what is drawn is not seen but shapes a mask. Masks nest.</summary>
    public void BeginMask()
    {
        usesMasks = true;
        _stencil = StencilUse.Raise;
        _firstMaskBatch = _batches.Count;
        (_opacityOutsideMask, opacity) = (opacity, 1);
        blend = BlendMode.Normal;
    }

    /// <summary>Until <see cref="PopMask"/>, only what lies inside the shape just drawn is seen.</summary>
    public void EndMask()
    {
        _stencil = StencilUse.None;
        _masks.Push(_firstMaskBatch.._batches.Count);
        opacity = _opacityOutsideMask;
    }

    public void PopMask()
    {
        int depth = _masks.Count;
        var shape = _masks.Pop();
        for (int i = shape.Start.Value; i < shape.End.Value; i++)
        {
            var batch = _batches[i];
            _batches.Add(batch with { state = batch.state with { stencil = StencilUse.Lower, maskDepth = depth } });
        }
    }

    /// <summary>Until <see cref="PopClip"/>, cuts off at the upright box around an area; far cheaper than a mask.</summary>
    public void PushClip(Rect area) => _clips.Push(clip.Intersection(area.Transformed(_toTarget)));

    public void PopClip() => _clips.Pop();

    /// <summary>Whether any of an area in the current space can be seen, given the picture's edges and the clip.</summary>
    public bool IsVisible(Rect area) => clip.Overlaps(area.Transformed(_toTarget));
}
