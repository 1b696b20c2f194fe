namespace Tumbrook.Game;

/// <summary>Drops in whenever gems are gained, and counts the balance up.</summary>
public sealed class ObtainedGemsPopup : Component, IObtainedGemsDisplay
{
    public required Text gemsObtainedCounter;
    public required Text gemsCounter;

    /// <summary>The share of the remaining gap that is closed in a second.</summary>
    public required float lerpSpeed;

    /// <summary>
    /// The counter's height under a popup's dim, along the top edge, which the dialogs' close buttons leave free; and
    /// over a bare screen, below its wallets and cog.
    /// </summary>
    public required float heightOverPopups;

    /// <inheritdoc cref="heightOverPopups"/>
    public required float heightOverScreens;

    float _currentGems;
    float _endGems;
    int _shownGems = -1;
    bool _isCounting;

    public void TriggerObtainedGems(int current, int newCurrent, int toAdd)
    {
        (_isCounting, _currentGems, _endGems) = (false, current, newCurrent);
        gemsObtainedCounter.text = $"+{toAdd}";
        bool isOverPopup = PopupController.instance?.numActivePopups > 0;
        this.uiRect.anchoredPosition = new(
            this.uiRect.anchoredPosition.X,
            isOverPopup ? heightOverPopups : heightOverScreens
        );
        RequireComponent<Animator>().SetTrigger("gemsobtained");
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
