namespace Tumbrook.Game;

/// <summary>The banner at the start of a race, which names the rival.</summary>
public sealed class RaceText : Component
{
    public required Text zombieNameDisplay;

    protected override void Start() =>
        zombieNameDisplay.text = GetComponentInParent<LevelManager>()?.enemyTag + " challenges you to a RACE!";
}
