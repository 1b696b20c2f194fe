namespace Tumbrook.Game;

// The row of the run's boosters, which parade round the middle of the screen before they take their places.
public sealed partial class InGameScreen
{
    const float ParadeDelaySeconds = 0.75f;
    const float ParadeStepSeconds = 0.5f;
    const float ParadeScale = 3;

    /// <summary>World units of the canvas's camera.</summary>
    const float ParadeRadius = 2;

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

        var centre = UIController.instance.canvas.ScreenToWorld(Display.size / 2);
        foreach (var (i, icon) in icons.Index())
        {
            icon.position = centre + Maths.Direction(90 + 360f * i / icons.Length) * ParadeRadius;
            icon.localScale = Vector2.Zero;
        }
        boosterContainer.SetActive(true);

        float stagger = ParadeStepSeconds / icons.Length;
        foreach (var icon in icons)
        {
            icon.TweenScale(ParadeScale, ParadeStepSeconds).Eased(Ease.InOutQuad);
            yield return Wait.Seconds(stagger);
        }
        foreach (var (icon, place) in icons.Zip(places))
        {
            icon.TweenLocalMove(place, ParadeStepSeconds).Eased(Ease.InOutQuad);
            icon.TweenScale(1, ParadeStepSeconds).Eased(Ease.InOutQuad);
            yield return Wait.Seconds(stagger);
        }
    }
}
