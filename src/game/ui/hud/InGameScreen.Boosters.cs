namespace Tumbrook.Game;

// The row of the run's boosters, which parade below the middle of the screen before they take their places. The
// goal's banner hangs above the middle as the run begins, so they keep under it and rise to their row only at the
// left edge, beside it.
public sealed partial class InGameScreen
{
    const float ParadeDelaySeconds = 0.75f;
    const float ParadeStepSeconds = 0.5f;
    const float ParadeScale = 3;

    // Canvas units, like the banner's own layout, so the paths keep clear of it in every window shape.
    const float ParadeRadius = 200;

    /// <summary>From the middle of the screen down to the middle of the ring, so its top lies at the middle.</summary>
    const float ParadeDrop = 200;

    /// <summary>From the middle of the screen up to the height at which the icons come to the left edge.</summary>
    const float LaneRise = 70;

    /// <summary>The share of the flight spent coming across to the left edge; the rest rises to the row.</summary>
    const float AcrossShare = 0.6f;

    const float AcrossScale = 1.6f;

    /// <summary>Has a layout group.</summary>
    public required UiRect boosterContainer;

    /// <summary>Has the images "BG" and "Image" as children.</summary>
    public required Template boosterTemplate;
    public required Color normalBoosterColor;
    public required Color upgradeBoosterColor;
    public required Sprite normalBoosterSprite;
    public required Sprite upgradeBoosterSprite;

    readonly OrderedDictionary<BoosterType, SceneObject> _boosterDisplays = [];

    public void DisableBoosterUI(BoosterType type)
    {
        _boosterDisplays.GetValueOrDefault(type)?.SetActive(false);
        if (!_boosterDisplays.Values.Any(icon => icon.activeSelf))
            boosterContainer.SetActive(false);
    }

    void SetupBoosters()
    {
        _boosterDisplays.Clear();
        if (!run.HasActiveBoosters())
        {
            boosterContainer.SetActive(false);
            return;
        }

        foreach (var type in run.activeBoosters)
            _boosterDisplays[type] = SpawnBoosterIcon(type);
        StartRoutine(ParadeBoosters([.. _boosterDisplays.Values]));
    }

    SceneObject SpawnBoosterIcon(BoosterType type)
    {
        var icon = boosterTemplate.Spawn(boosterContainer);
        if (icon.Find("BG")?.GetComponent<Image>() is { } back)
            (back.color, back.sprite) = type.IsUpgrade()
                ? (upgradeBoosterColor, upgradeBoosterSprite)
                : (normalBoosterColor, normalBoosterSprite);
        icon.Find("Image")
            ?.GetComponent<Image>()
            ?.sprite = UIController.instance.boosterSprites[(int)type.GetBase() - 1];
        return icon;
    }

    IEnumerator<Wait> ParadeBoosters(SceneObject[] icons)
    {
        yield return Wait.NextFrame;
        UiLayout.Rebuild(boosterContainer);
        Vector2[] places = [.. icons.Select(icon => icon.localPosition)];
        boosterContainer.RequireComponent<LayoutGroup>().enabled = false;
        boosterContainer.SetActive(false);
        yield return Wait.Seconds(ParadeDelaySeconds);

        var middle = boosterContainer.InverseTransformPoint(
            UIController.instance.canvas.ScreenToWorld(Display.size / 2)
        );
        var centre = middle - new Vector2(0, ParadeDrop);
        foreach (var (i, icon) in icons.Index())
        {
            icon.localPosition = centre + Maths.Direction(90 + 360f * i / icons.Length) * ParadeRadius;
            icon.localScale = Vector2.Zero;
        }
        boosterContainer.SetActive(true);

        float stagger = ParadeStepSeconds / icons.Length;
        foreach (var icon in icons)
        {
            icon.TweenScale(ParadeScale, ParadeStepSeconds).Eased(Ease.InOutQuad);
            yield return Wait.Seconds(stagger);
        }
        float across = ParadeStepSeconds * AcrossShare;
        float rise = ParadeStepSeconds - across;
        foreach (var (icon, place) in icons.Zip(places))
        {
            Tweens
                .Sequence(icon)
                .Append(icon.TweenLocalMove(new(place.X, middle.Y + LaneRise), across).Eased(Ease.InQuad))
                .Join(icon.TweenScale(AcrossScale, across).Eased(Ease.InQuad))
                .Append(icon.TweenLocalMove(place, rise).Eased(Ease.OutQuad))
                .Join(icon.TweenScale(1, rise).Eased(Ease.OutQuad));
            yield return Wait.Seconds(stagger);
        }
    }
}
