namespace Tumbrook.Game;

/// <summary>The banner at the start of a race, which names the rival.</summary>
public sealed class RaceText : Component
{
    public required Text zombieNameDisplay;

    protected override void Start() =>
        zombieNameDisplay.text = Challenge(GetComponentInParent<LevelManager>()?.enemyTag);

    /// <summary>The rival's call, in the same words in every language.</summary>
    public static string Challenge(string? rival) => rival + " challenges you to a RACE!";
}
