namespace Tumbrook.Game;

/// <summary>
/// A heap of zombies that blocks the way. Once hit it holds the avalanche close behind the boulder, and after a
/// while the zombies kick the boulder back toward it. Its clips call <see cref="ResetAnimations"/> and
/// <see cref="PlayHurtSound"/>.
/// </summary>
public sealed class ZombieWall : Destructible
{
    const float HurtPitch = 0.5f;

    public List<SpriteRenderer> zombieSprites = [];
    public Animator? anim;
    public List<string> hurtSounds = [];

    /// <summary>Switched on by the kick clip.</summary>
    public required SceneObject kickbox;
    public bool kicked;
    public float kickTimer;

    /// <summary>Seconds of being hit before the zombies kick.</summary>
    public required float kickTimerMax;

    /// <summary>Units past its middle beyond which the boulder has got by it.</summary>
    const float PassedBy = 2.5f;

    /// <summary>Whether its hits are holding the avalanche.</summary>
    bool _holdsAvalanche;

    /// <summary>The avalanche's deadly touch, which a won level has destroyed.</summary>
    static DoomwallInstantDestroy? deadlyTouch =>
        LevelController.instance.doomwall?.GetComponent<DoomwallInstantDestroy>().OrNull();

    public void ResetAnimations()
    {
        anim?.ResetTrigger("beingAttacked");
        anim?.Rebind();
        hasBeenDamaged = false;
        kickTimer = kickTimerMax;
    }

    public void PlayHurtSound()
    {
        if (hurtSounds.Count == 0 || SoundManager.Instance is not { } sounds)
            return;
        if (sounds.FindAudioItem(hurtSounds.RandomElement()) is { } item)
            sounds.PlaySound(item.audioClip, HurtPitch, 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        kickTimer = kickTimerMax;
    }

    protected override void OnDamage()
    {
        deadlyTouch?.didHitZombieWall = true;
        if (kicked || LevelController.instance.doomwall is not { } avalanche)
            return;
        avalanche.CheckPlayerAndFreeze();
        _holdsAvalanche |= avalanche.freezeAvalanche;
    }

    protected override void PhysicsStep()
    {
        // The hold is for the fight at the wall: a boulder that hops over it must not leave the avalanche standing.
        if (_holdsAvalanche && LevelController.boulder.position.X > sceneObject.position.X + PassedBy)
        {
            _holdsAvalanche = false;
            LevelController.instance.doomwall?.freezeAvalanche = false;
        }
        if (!hasBeenDamaged || IsDead())
            return;
        anim?.SetTrigger("beingAttacked");
        kickTimer -= Time.physicsStep;
        if (kickTimer >= 0)
            return;
        anim?.SetTrigger("kick");
        kicked = true;
        kickTimer = kickTimerMax;
    }

    protected override void OnDie()
    {
        anim?.enabled = false;
        kickbox.SetActive(false);
        deadlyTouch?.didHitZombieWall = false;
        LevelController.instance.doomwall?.freezeAvalanche = false;
    }

    protected override void SetColor(Color color)
    {
        foreach (var sprite in zombieSprites)
            sprite.flash = FlashOf(color);
    }
}
