namespace Tumbrook.Game;

/// <summary>The banner at the start of a race, which names the rival.</summary>
public sealed class RaceText : Component
{
    public required Text zombieNameDisplay;

    protected override void Start() =>
        zombieNameDisplay.text = Challenge(GetComponentInParent<LevelManager>()?.enemyTag);

    /// <summary>The rival's call.</summary>
    public static string Challenge(string? rival)
    {
        new LocalizationVariable("rival").value = rival ?? "";
        return GameLocalization.GetTranslation(Identifiers.RACE_CHALLENGE);
    }
}
