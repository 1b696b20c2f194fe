namespace Tumbrook.Game;

/// <summary>One segment of the multiplier bar, as it is drawn.</summary>
public sealed record MultiplierElement(Image back, Text label, LayoutElement Element);

/// <summary>The run chest's bar of multipliers, with a pointer that sweeps over them until it is told to glide to a stop.</summary>
/// <param name="markPointer">Anchored at the bar's left end.</param>
/// <param name="group">Lays the segments out, and is as wide as the bar.</param>
public sealed class GamifiedRewardProgress(
    MultiplierElement[] elements,
    Image markPointer,
    HorizontalLayout group,
    GamifiedRewardsConfig config
) : Component
{
    /// <summary>How eagerly the pointer follows its sweep, for each unit of speed.</summary>
    const float FollowRatePerSpeed = 3;
    const int FramesAtRest = 2;

    bool _pointerStopped;
    Routine? _sweep;

    /// <summary>0 while the pointer is on no segment.</summary>
    public float CurrentSelectedMultiplier
    {
        get
        {
            for (int i = 0; i < Math.Min(elements.Length, config.Items.Length); i++)
            {
                var segment = elements[i].back.uiRect;
                float x = segment.InverseTransformPoint(pointer.worldCenter).X;
                if (segment.rect.xMin <= x && x <= segment.rect.xMax)
                    return config.Items[i].rewardMultiplier;
            }
            return 0;
        }
    }

    UiRect pointer => markPointer.uiRect;
    float farEnd => group.uiRect.width - pointer.width / 2;

    public void Initialize()
    {
        if (config.Items.Length < elements.Length)
            return;
        foreach (var (element, item) in elements.Zip(config.Items))
        {
            element.label.text = FormattableString.Invariant($"x{item.rewardMultiplier}");
            element.Element.flexibleWidth = item.percentWidth;
            element.back.color = config.GetColor(item.viewIndex);
        }
        group.Rebuild();
    }

    /// <param name="multiplierUpdateCallback">Gets the multiplier under the pointer in every frame.</param>
    public void StartPointer(Action<float>? multiplierUpdateCallback, Action<float>? completeCallback)
    {
        sceneObject.SetActive(true);
        Initialize();
        pointer.anchoredPosition = new(Rng.Range(0, farEnd), 0);
        _pointerStopped = false;
        _sweep?.Stop();
        _sweep = StartRoutine(Sweep(Rng.value > 0.5f ? -1 : 1, multiplierUpdateCallback, completeCallback));
    }

    public void StopPointer() => _pointerStopped = true;

    protected override void OnCreate() => Initialize();

    // Speed and braking are for each frame, not each second.
    IEnumerator<Wait> Sweep(int direction, Action<float>? onUpdate, Action<float>? onComplete)
    {
        float end = farEnd;
        float followRate = FollowRatePerSpeed * config.PointerSpeed;
        float braking = config.SlowDownPointerSpeedRange.GetInRange();
        float travel = pointer.anchoredPosition.X;
        while (followRate > 0)
        {
            travel = Maths.Repeat(travel + config.PointerSpeed * direction, 2 * end);
            var target = new Vector2(Maths.PingPong(travel, end), 0);
            pointer.anchoredPosition = Maths.Lerp(
                pointer.anchoredPosition,
                target,
                Maths.Clamp01(followRate * Time.deltaTime)
            );
            if (_pointerStopped)
                followRate = Maths.MoveTowards(followRate, 0, braking);
            onUpdate?.Invoke(CurrentSelectedMultiplier);
            yield return Wait.Frames(followRate > 0 ? 1 : FramesAtRest);
        }
        onComplete?.Invoke(CurrentSelectedMultiplier);
    }
}
