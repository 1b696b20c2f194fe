namespace Tumbrook.Game;

/// <summary>Lends a text of the HUD to a race, which writes the player's place into it.</summary>
public sealed class PolePositionBadge(Text display, Animator animator) : Component
{
    protected override void Start() =>
        LevelController.instance.currentLevelManager?.SetPolePositionBadge(display, animator);
}
