using System.Text;

namespace Tumbrook.Game;

/// <summary>Offers a completed level again, made harder, for more coins; its Go button starts that run.</summary>
public sealed class ChallengeLevelPopup : BasePopup, IChallengeLevelSetup
{
    public required Text descriptionText;

    // What the next run takes on. Only the drag, the coin factor and the bonus change a run, so the template keeps
    // the others at 1, where the description is silent about them.
    public float zombieHealthMultiplier { get; init; } = 1;
    public float zombieDamageMultiplier { get; init; } = 1;
    public float zombieDragMultiplier { get; init; } = 1;
    public float destructibleHealthMultiplier { get; init; } = 1;
    public float coinRewardMultiplier { get; init; } = 1;
    public int coinRewardBonus { get; init; }

    public void Show(Action? onClose)
    {
        descriptionText.text = Describe();
        _onClose = onClose;
        OpenPopup("challenges");
    }

    public void Hide() => ClosePopup();

    /// <summary>Leaves the modifiers where the next level that is built reads them, once.</summary>
    public void SetupChallengeLevel()
    {
        const SaveController.SaveLocation Local = SaveController.SaveLocation.LocalOnly;
        SaveController.SetFloat("LEVEL_ZOMBIE_HEALTH_MULTIPLIER", zombieHealthMultiplier, Local);
        SaveController.SetFloat("LEVEL_ZOMBIE_DAMAGE_MULTIPLIER", zombieDamageMultiplier, Local);
        SaveController.SetFloat("LEVEL_ZOMBIE_DRAG_MULTIPLIER", zombieDragMultiplier, Local);
        SaveController.SetFloat("LEVEL_DESTRUCTIBLE_HEALTH_MULTIPLIER_KEY", destructibleHealthMultiplier, Local);
        SaveController.SetFloat("LEVEL_COIN_REWARD_MULTIPLIER", coinRewardMultiplier, Local);
        SaveController.SetInt("LEVEL_COIN_REWARD_BONUS", coinRewardBonus, Local);
        SaveController.SetInt("LEVEL_IS_CHALLENGE", 1, Local);
    }

    public string Describe()
    {
        var text = new StringBuilder();
        if (zombieHealthMultiplier != 1)
            text.Append(Line(Identifiers.CHALLENGE_ZOMBIE_HEALTH, Signed(zombieHealthMultiplier)));
        if (zombieDragMultiplier != 1)
            text.Append(Line(Identifiers.CHALLENGE_ZOMBIE_DRAG, Signed(zombieDragMultiplier)));
        if (destructibleHealthMultiplier != 1)
            text.Append(Line(Identifiers.CHALLENGE_STRUCTURE_HEALTH, Signed(destructibleHealthMultiplier)));
        text.Append('\n').Append(GameLocalization.GetTranslation(Identifiers.CHALLENGE_REWARD)).Append('\n');
        if (Percent(coinRewardMultiplier) is > 0 and var extra)
            text.Append(Line(Identifiers.CHALLENGE_COIN_SHARE, extra.ToCommaString(), endsLine: false));
        if (coinRewardBonus > 0)
        {
            new LocalizationVariable("bonus").value = coinRewardBonus.ToCommaString();
            text.Append(GameLocalization.GetTranslation(Identifiers.CHALLENGE_COIN_BONUS));
        }
        return text.ToString();
    }

    static string Line(string identifier, string percent, bool endsLine = true)
    {
        new LocalizationVariable("percent").value = percent;
        return GameLocalization.GetTranslation(identifier) + (endsLine ? "\n" : "");
    }

    /// <summary>Of the value as it was written, so that 1.035 is 3.5 percent; halves go to the even percent.</summary>
    static int Percent(float multiplier) => (int)Math.Round(((decimal)multiplier - 1) * 100, MidpointRounding.ToEven);

    static string Signed(float multiplier)
    {
        int percent = Percent(multiplier);
        return (percent > 0 ? "+" : "-") + Math.Abs(percent);
    }
}
