namespace Tumbrook.Game;

/// <summary>Lets the boulder pass through zombies and blocks for a while. Only ending that early takes a charge.</summary>
public sealed class PhaseEngineWeapon : DoubleTapWeapon
{
    const float GHOST_ALPHA = 0.5f;

    public required Template<PhaseEngineController> phaseEffectTemplate;

    PhaseEngineController? _controller;
    SceneObject? _rig;

    public bool isPhasing { get; private set; }

    public override void Fire()
    {
        if (!isPhasing && isActiveAndEnabled)
        {
            activeTimeLeft = weaponUpgrade.duration;
            ActivatePhasing();
        }
        else if (isPhasing && _controller is { detonated: false })
        {
            _controller.Detonate();
            base.Fire();
        }
    }

    public void ActivatePhasing()
    {
        _rig = Boulder.Instance.parent;
        _controller = phaseEffectTemplate.Spawn(Boulder.Instance.noRotateParent);
        (_controller.pew, _controller.timeTillDetonation) = (this, activeTimeLeft);
        EnablePhasing(true);
        SoundManager.PlaySound("phase_activate", randomPitch: true);
    }

    public void EnablePhasing(bool state)
    {
        if (isPhasing == state)
            return;
        isPhasing = state;
        Physics.IgnoreLayerCollision(Layers.Player, Layers.Zombies, state);
        Physics.IgnoreLayerCollision(Layers.Player, Layers.Destructible, state);
        foreach (SpriteRenderer sprite in _rig?.GetComponentsInChildren<SpriteRenderer>(includeInactive: true) ?? [])
            sprite.SetAlpha(state ? GHOST_ALPHA : 1);
    }

    protected override void PhysicsStep()
    {
        if (!StateController.isGameRunning)
            EnablePhasing(false);
        activeTimeLeft -= Time.deltaTime;
    }

    // The layers outlive the scene. The effect goes too, or after a continue it would end the next phase.
    protected override void OnDisable()
    {
        EnablePhasing(false);
        _controller.OrNull()?.sceneObject.Destroy();
    }
}
