namespace Tumbrook.Platform;

/// <summary>Tweens, pauses and calls on one time line. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float start, Tween tween)> _items = [];
    float _duration;
    float _lastAppended;
    float _time;

    internal Sequence(object owner)
        : base(owner) { }

    public override float duration => _duration;

    /// <summary>Starts when everything so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppended = _duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.isNested = true;
        _items.Insert(_items.FindLastIndex(item => item.start <= start) + 1, (start, tween));
        if (float.IsFinite(tween.totalDuration))
            _duration = MathF.Max(_duration, start + tween.totalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppended = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(target, 0, callback));

    private protected override void Render(float time)
    {
        bool isRewinding = time < _time;
        _time = time;
        for (int i = 0; i < _items.Count && isActive; i++)
        {
            var (start, tween) = _items[isRewinding ? _items.Count - 1 - i : i];
            // Compared as the duration was summed, so that rounding cannot leave the last item a hair short.
            tween.Seek(time >= start + tween.totalDuration ? double.PositiveInfinity : time - start);
        }
    }
}
