/*
 * Draws one daily mission and pays it when its button is pressed. Redraw looks the mission up by
 * index and paints the button as claimed, ready or in progress; ClaimReward pays and redraws.
 */
namespace Tumbrook.Game;

/// <summary>One of the day's three missions, whose button fills up as it progresses and then pays its coins.</summary>
public sealed class DailyMissionDisplay : MissionView
{
    public required int _missionIndex;
    public required Image _actionButtonImage;
    public required Image _fillImage;
    public required Color _claimedColor;
    public required Text _description;
    public required Text _actionText;
    public required ParticleSystem _particles;

    /// <summary>Shows what the mission asks for.</summary>
    public required Image _icon;
    public required MissionIcons _icons;

    /// <summary>
    /// The colour the button image has at start, kept because Paint overwrites it.
    /// </summary>
    Color _achievedColor;

    Mission? mission => tracker?.dailyMissions?.ElementAtOrDefault(_missionIndex);

    public override void Redraw()
    {
        if (mission is not { } shown)
            return;
        _description.text = shown.desciption;
        _icon.sprite = _icons.For(shown);
        if (shown.isClaimed)
            Paint(_claimedColor, GameLocalization.GetTranslation(Identifiers.CLAIMED_LABEL));
        else if (shown.isAchieved)
            Paint(_achievedColor, $"{CurrencyType.Coin.GetSpriteString()} {shown.coinReward}");
        else
        {
            // Paint hides the fill, so the bar has to be switched on after it. A progress of 0.4
            // fills 40 percent of the button.
            Paint(Color.Clear, shown.remaining);
            _fillImage.fillAmount = Maths.Clamp01(shown.progress);
            _fillImage.sceneObject.SetActive(true);
        }
    }

    public void ClaimReward()
    {
        // Lets through a mission that is achieved and not yet claimed, so repeated presses pay
        // once.
        if (mission is not { isAchieved: true, isClaimed: false } claimed)
            return;
        claimed.ClaimReward();
        Redraw();
        _particles.Play();
        SoundManager.PlaySound("getcoins");
    }

    protected override void Start()
    {
        // Must be read before the base call, whose first Redraw may already paint over it.
        _achievedColor = _actionButtonImage.color;
        base.Start();
    }

    void Paint(Color color, string action)
    {
        _actionButtonImage.color = color;
        _actionText.text = action;
        _fillImage.sceneObject.SetActive(false);
    }
}
