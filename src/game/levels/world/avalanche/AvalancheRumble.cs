namespace Tumbrook.Game;

/// <summary>Lets the player hear the avalanche coming before it is in view.</summary>
public sealed class AvalancheRumble : Component
{
    /// <summary>World units from the boulder at which it is first heard, and at which it is loudest.</summary>
    const float Earshot = 36,
        Loudest = 5;

    public required AudioSource rumble;

    protected override void Update()
    {
        float gap = MathF.Abs(Boulder.Instance.position.X - sceneObject.position.X);
        float nearness = Maths.InverseLerp(Earshot, Loudest, gap);
        float wanted = StateController.isGameRunning && Time.timeScale > 0 ? nearness * nearness : 0;
        rumble.volume = Maths.MoveTowards(rumble.volume, wanted, 2 * Time.unscaledDeltaTime);
    }
}
