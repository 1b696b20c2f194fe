namespace Tumbrook.Game;

/// <summary>Drops in whenever gems are gained, and counts the balance up.</summary>
public sealed class ObtainedGemsPopup : Component, IObtainedGemsDisplay
{
    public required Text gemsObtainedCounter;
    public required Text gemsCounter;

    /// <summary>What slides in; it is at rest at the counter's own place.</summary>
    public required UiRect slide;

    /// <summary>The counter's gem meter, which a visit over a popup lays on the gem meter already in view.</summary>
    public required UiRect meter;

    /// <summary>The share of the remaining gap that is closed in a second.</summary>
    public required float lerpSpeed;

    /// <summary>
    /// The counter's height under a popup's dim, along the top edge, which the dialogs' close buttons leave free; and
    /// over a bare screen, below its wallets and cog.
    /// </summary>
    public required float heightOverPopups;

    /// <inheritdoc cref="heightOverPopups"/>
    public required float heightOverScreens;

    Vector2? _home;
    float _currentGems;
    float _endGems;
    int _shownGems = -1;
    bool _isCounting;

    public void TriggerObtainedGems(int current, int newCurrent, int toAdd)
    {
        (_isCounting, _currentGems, _endGems) = (false, current, newCurrent);
        gemsObtainedCounter.text = $"+{toAdd}";
        bool isOverPopup = PopupController.instance?.numActivePopups > 0;
        var home = _home ??= this.uiRect.anchoredPosition;
        this.uiRect.anchoredPosition = new(home.X, isOverPopup ? heightOverPopups : heightOverScreens);
        // Laid on another meter, it rises there in place: sliding in from the edge, it would cross what it keeps clear of.
        bool isLaidOver = isOverPopup && GemMeterInView() is { } shown && LayOver(shown);
        RequireComponent<Animator>().SetTrigger(isLaidOver ? "gemsrise" : "gemsobtained");
    }

    /// <summary>
    /// A gem meter of the popup, or else the one of the screen under its dim. The strip along the top that a visit takes
    /// otherwise has the screen's other wallets and its cog in it; laid on a gem meter, the counter covers nothing else.
    /// </summary>
    static UiRect? GemMeterInView()
    {
        var meters = Scene
            .FindAll<CurrencyDisplay>()
            .Where(display =>
                display.currencyDisplayType == CurrencyDisplay.CurrencyDisplayType.Gem
                && display.sceneObject.parent is UiRect { activeInHierarchy: true } meter
                && CanvasGroup.AlphaOf(meter) > 0
                && meter.worldMatrix.GetDeterminant() != 0
            )
            .Select(display => (UiRect)display.sceneObject.parent!)
            .ToList();
        return meters.FirstOrDefault(IsUncovered) ?? meters.FirstOrDefault();

        static bool IsUncovered(UiRect meter) =>
            UiPointer.TopmostAt(meter.LocalToScreen(meter.rect.center)) is { } top
            && meter.SelfAndDescendants().Contains(top);
    }

    /// <summary>Moves the counter so that its meter, with the slide at rest, lies icon on icon over the other.</summary>
    bool LayOver(UiRect shown)
    {
        if (this.uiRect.parent is not UiRect frame)
            return false;
        var sliding = slide.anchoredPosition;
        slide.anchoredPosition = Vector2.Zero;
        var from = frame.ScreenToLocal(LeftMiddle(meter));
        slide.anchoredPosition = sliding;
        this.uiRect.anchoredPosition += frame.ScreenToLocal(LeftMiddle(shown)) - from;
        // A popup's button may reach over a meter of the screen beneath: then the counter keeps to the strip above it.
        if (!IsClearOfButtons(shown))
            this.uiRect.anchoredPosition = this.uiRect.anchoredPosition.WithY(heightOverPopups);
        return true;

        static Vector2 LeftMiddle(UiRect rect) => rect.LocalToScreen(new(rect.rect.min.X, rect.rect.center.Y));
    }

    /// <summary>Whether anything that could be pressed, other than the meter's own plus, lies over some of the meter.</summary>
    static bool IsClearOfButtons(UiRect meter)
    {
        var box = meter.rect;
        for (int i = 0; i <= 4; i++)
        for (int j = 0; j <= 2; j++)
        {
            var point = meter.LocalToScreen(box.min + box.size * new Vector2(i / 4f, j / 2f));
            if (
                UiPointer.TopmostAt(point) is { } top
                && top.GetComponentInParent<Button>() is { } button
                && !meter.SelfAndDescendants().Contains(button.sceneObject)
            )
                return false;
        }
        return true;
    }

    /// <summary>Called by the clip once the counter is in view.</summary>
    public void StartCounting() => _isCounting = true;

    protected override void Update()
    {
        int gems = Maths.RoundToInt(_currentGems);
        if (gems != _shownGems)
            gemsCounter.text = $"{_shownGems = gems}";
        if (!_isCounting)
            return;
        _currentGems = Maths.Lerp(_currentGems, _endGems, Time.deltaTime * lerpSpeed);
        _isCounting = gems != _endGems;
    }
}
