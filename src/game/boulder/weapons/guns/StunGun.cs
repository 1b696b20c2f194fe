/*
 * Fires when the push ends, and spends its charge only once a first target is known to be in
 * reach. Fire then starts ChainObjects, a routine that strikes a target, waits for the upgrade's
 * delay and asks FindNearestTarget for the next. Both share the set of visited targets, which Fire
 * empties at each attempt, so that a chain does not return to a target it has struck.
 */
namespace Tumbrook.Game;

/// <summary>Lightning that leaps from target to target, weaker at each hop. A shot that finds nothing costs nothing.</summary>
public sealed class StunGun : BaseWeapon
{
    /// <summary>The first bolt reaches this many times the upgrade's range.</summary>
    const float INITIAL_RANGE_MULTIPLIER = 1.5f;

    const string DAMAGE_EFFECT = "FX/ParticlesDamageElectric";
    const string KILL_EFFECT = "FX/ParticlesKillElectric";

    /// <summary>The first bolt starts one unit further out than this.</summary>
    public required SceneObject lightningOrigin;

    /// <summary>Thin out as the cooldown runs down.</summary>
    public required ParticleSystem chargingParticles;

    public required ParticleSystem chargedParticles;
    public required ParticleSystem zapParticles;

    /// <summary>One bolt, which removes itself.</summary>
    public required Template<LineRenderer> lineTemplate;

    readonly PushWatcher _push = new();
    readonly HashSet<BoulderDestroyable> _targets = [];
    /// <summary>
    /// The full rate, read in Start before Update begins to overwrite it. Without it there would be
    /// nothing to scale from.
    /// </summary>
    float _maxChargedEffectsEmission;

    /// <summary>
    /// Both are off because Fire itself uses the charge and starts the cooldown, after its checks
    /// have passed.
    /// </summary>
    public override bool useChargeOnFire => false;
    public override bool startCooldownOnFire => false;

    /// <summary>
    /// Compares squares, which spares a root. The edge counts as inside: at a range of 4, a squared
    /// distance of 16 still passes.
    /// </summary>
    public static bool IsWithinRadius(Vector2 centre, BoulderDestroyable target, float range) =>
        target.SquaredDistanceTo(centre) <= range * range;

    public override void Fire()
    {
        if (cooldownTimeLeft > 0)
            return;
        _targets.Clear();
        // The search measures from the gun, but the reach below is measured from the bolt's start.
        // If this nearest target is out of reach, no other is tried and the shot ends without
        // cost.
        if (!sceneObject.activeInHierarchy || FindNearestTarget(sceneObject.position) is not { } first)
            return;

        Vector2 start = lightningOrigin.position + (lightningOrigin.position - Boulder.Instance.position).Normalized();
        if (!IsWithinRadius(start, first, ReachOf(hop: 0)))
            return;
        UseCharge();
        StartCooldown();
        zapParticles.Play();
        StartRoutine(ChainObjects(start, first, weaponUpgrade.count));
    }

    /// <summary>The nearest zombie or block that this shot has not visited, which from now on it has.</summary>
    public BoulderDestroyable? FindNearestTarget(Vector2 position)
    {
        LevelController run = LevelController.instance;
        // The zombie is passed first, so it wins over a block at the same distance.
        BoulderDestroyable? nearest = Targeting.Nearer(
            position,
            run.zombies.Nearest(position, _targets, static (visited, zombie) => !visited.Contains(zombie)),
            run.destructibles.Nearest(position, _targets, static (visited, block) => !visited.Contains(block))
        );
        // Marked even if the caller then finds it out of reach.
        if (nearest is not null)
            _targets.Add(nearest);
        return nearest;
    }

    public IEnumerator<Wait> ChainObjects(Vector2 centre, BoulderDestroyable? target, int count)
    {
        for (int hop = 0; hop < count && target is not null && IsWithinRadius(centre, target, ReachOf(hop)); hop++)
        {
            ShowLine(centre, target.sceneObject.position);
            SoundManager.PlayRandomZapSound();
            // Falls by an equal step at each hop: with a count of 4, the first target takes 0.75
            // of the damage and the second 0.5.
            float share = 1 - (hop + 1f) / count;
            if (target is Zombie zombie)
                Zap(zombie, share * weaponUpgrade.damage);
            else if (target is Destructible block)
                Zap(block, share * weaponUpgrade.destructibleDamage);

            yield return Wait.Seconds(weaponUpgrade.delay);
            // The target may have been removed during the wait, which leaves no place to leap
            // from. One that is dead but still present passes the bolt on.
            if (!target.IsAlive())
                yield break;
            centre = target.sceneObject.position;
            target = FindNearestTarget(centre);
        }
    }

    public void ShowLine(Vector2 from, Vector2 to) => lineTemplate.Spawn().positions = [from, to];

    protected override void Start()
    {
        base.Start();
        _maxChargedEffectsEmission = chargingParticles.rate;
    }

    protected override void Update()
    {
        base.Update();
        chargingParticles.rate = cooldownProgress * _maxChargedEffectsEmission;
        // Polled during the cooldown as well, so a release in that time is used up and does not
        // fire later.
        if (_push.Poll() == PushEdge.Release)
            Fire();
    }

    protected override void OnCooldown()
    {
        base.OnCooldown();
        chargedParticles.Play();
    }

    /// <summary>
    /// Call it after the damage is dealt, since the effect depends on whether the target is dead by
    /// then.
    /// </summary>
    static void ShowZap(BoulderDestroyable target) =>
        ParticlePool.InstantiateObject(target.IsDead() ? KILL_EFFECT : DAMAGE_EFFECT, target.sceneObject.position);

    /// <summary>
    /// With a range of 4, the first bolt reaches 6 and the later ones 4.
    /// </summary>
    float ReachOf(int hop) => weaponUpgrade.range * (hop == 0 ? INITIAL_RANGE_MULTIPLIER : 1);

    void Zap(Zombie zombie, float damage)
    {
        Hit(zombie, damage, MissionTracker.TRACKING_KILLZOMBIE_STUNGUN_KEY);
        ShowZap(zombie);
        if (zombie.IsDead())
            zombie.ExplodeAllBodyParts(sceneObject.position);
    }

    // A blow that would finish the block is not weakened by the level gate.
    void Zap(Destructible block, float damage)
    {
        // A block whose hp equals the damage counts as finished, so it takes the other branch,
        // which also notifies the mission tracker if there is one.
        if (block.hp > damage)
        {
            block.ApplyDamage(damage, weaponUpgrade.tierNumber);
        }
        else
        {
            block.ApplyDamage(damage);
            MissionTracker.instance?.NotifyTracker(MissionTracker.TRACKING_DESTROYCRATES_KEY);
        }
        ShowZap(block);
    }
}
