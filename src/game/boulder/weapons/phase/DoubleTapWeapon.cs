namespace Tumbrook.Game;

/// <summary>A weapon with a phase that one double tap begins and another ends. Its cooldown waits for the phase's time.</summary>
public abstract class DoubleTapWeapon : BaseWeapon
{
    BoulderInputController? _input;

    public override bool canCooldown => activeTimeLeft <= 0;

    /// <summary>Seconds.</summary>
    protected float activeTimeLeft { get; set; } = -1;

    public void OnDoubleTap()
    {
        if (canFire)
            Fire();
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        _input = Boulder.Instance.input;
        _input.EventDoubleTap += OnDoubleTap;
    }

    protected override void OnDestroy() => _input?.EventDoubleTap -= OnDoubleTap;
}
