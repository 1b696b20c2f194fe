namespace Tumbrook.Harness;

/// <summary>Plays a run as a decent player would. It uses the keys and the pointer, and knows only what is in view.</summary>
public sealed class Bot(TestGame game)
{
    /// <summary>Frames between looks at the screen: a quick player's reaction time.</summary>
    const int QuickReactionFrames = 6;

    /// <summary>Frames between looks for a new player: a quarter of a second.</summary>
    const int NoviceReactionFrames = 15;

    /// <summary>Seconds by which a new player's late jump misses the moment.</summary>
    const float LateJumpSeconds = 0.25f;

    /// <summary>Seconds from a jump to its top.</summary>
    const float JumpRise = 0.5f;

    /// <summary>Units a second below which the boulder counts as held up.</summary>
    public const float Crawl = 2.5f;

    /// <summary>Seconds held up before it jumps, and before it backs off for a run-up.</summary>
    const float JumpAfter = 0.5f,
        BackOffAfter = 5;

    const float BackOffSeconds = 1.6f;
    const float AirborneAfter = 0.2f;

    /// <summary>Seconds ahead in which a target is worth a shot.</summary>
    const float AimAhead = 1.1f;

    /// <summary>Seconds from one volley to the next. Letting go of the push is part of it, since some weapons fire on that.</summary>
    const float VolleyInterval = 1.2f;

    static readonly Key[] _weaponKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    readonly List<Collider> _seen = [];
    float _heldUpFor;
    float _sinceVolley;
    float _lateFor = -1;
    int _jumpsWanted;

    /// <summary>Seconds played so far.</summary>
    public float time { get; private set; }

    /// <summary>Jumps made, and weapon keys pressed that fired their weapon.</summary>
    public int jumps { get; private set; }

    public int shots { get; private set; }

    /// <summary>
    /// Plays as a new player does: reacts in a quarter of a second rather than a tenth, and times one jump in three
    /// late, and presses a weapon's key only while its button glows.
    /// </summary>
    public bool isNovice { get; init; }

    int reactionFrames => isNovice ? NoviceReactionFrames : QuickReactionFrames;

    /// <summary>Called after every look, for whoever keeps a record.</summary>
    public Action? onLook { get; set; }

    /// <summary>Keeps the bot from firing volleys, for when a <see cref="Gunner"/> does the shooting.</summary>
    public bool holdsFire { get; init; }

    /// <summary>
    /// Whether it turns on a boss that hangs low behind it. A player who has not worked that out only pushes against
    /// the barrier once the fight is on.
    /// </summary>
    public bool fightsBoss { get; init; } = true;

    public static bool isRunOver => StateController.instance.gameState != StateController.State.GameRunning;

    static Boulder boulder => Boulder.Instance;

    static Rect view => Camera.main?.worldRect ?? default;

    /// <summary>Plays until the run is won or lost, taking no continue, or until told to stop.</summary>
    public TestGame Play(Func<bool>? until = null, float withinSeconds = 600)
    {
        for (float deadline = time + withinSeconds; !isRunOver && until?.Invoke() != true; onLook?.Invoke())
        {
            if (time > deadline)
                throw new GameFailure(
                    $"The run was still on after {withinSeconds} s, with the boulder at {boulder.position}."
                );
            if ((Time.timeScale == 0 || boulder.dead) && Scene.Find<BasePopup>() != null)
                DismissPopup();
            else
                Drive();
        }
        return game.Release(Key.D);
    }

    void DismissPopup()
    {
        game.Release(Key.D).Press(Key.Escape);
        Wait(0.5f);
    }

    void Drive()
    {
        float look = reactionFrames * TestGame.FrameTime;
        _heldUpFor = boulder.rigid2d.velocity.X < Crawl && !boulder.isHeldByCannon ? _heldUpFor + look : 0;
        _sinceVolley += look;
        // Backing off in the arena would bring the boulder under the drone, which is a fight of its own.
        if (_heldUpFor > BackOffAfter && (fightsBoss || !IsBossAwake()))
            BackOff();
        if (fightsBoss && LowBossBehind() is { } boss)
            RunAt(boss);

        List<(Key key, BaseWeapon weapon)> ready = [];
        if (_sinceVolley > VolleyInterval && !holdsFire)
        {
            _sinceVolley = 0;
            ready = ReadyWeapons();
            // A new player presses only the keys whose buttons glow.
            game.Release(Key.D).Hold(isNovice ? [.. ready.Select(weapon => weapon.key)] : _weaponKeys);
        }
        if (JumpsNow())
        {
            game.Hold(Key.Space);
            jumps++;
        }
        game.Step().Release(_weaponKeys).Release(Key.Space);
        // A volley counts the weapons that it spent on something ahead.
        if (ready.Count > 0 && TargetsAhead())
            shots += ready.Count(weapon => !weapon.weapon.canFire);

        // Pushing in the air only burns fuel.
        _ = boulder.groundedThresholdTimer < AirborneAfter || _heldUpFor > 0 ? game.Hold(Key.D) : game.Release(Key.D);
        game.Step(reactionFrames - 1);
        time += look;
    }

    /// <summary>A new player times one jump in three late: he sees the moment, and jumps a little after it.</summary>
    bool JumpsNow()
    {
        if (_lateFor >= 0)
        {
            _lateFor -= reactionFrames * TestGame.FrameTime;
            if (_lateFor >= 0)
                return false;
            _lateFor = -1;
            return boulder.grounded;
        }
        if (!WantsToJump())
            return false;
        if (isNovice && ++_jumpsWanted % 3 == 0)
        {
            _lateFor = LateJumpSeconds;
            return false;
        }
        return true;
    }

    /// <summary>The weapons whose buttons glow, ready to fire, with their keys.</summary>
    static List<(Key key, BaseWeapon weapon)> ReadyWeapons()
    {
        var buttons = PlayerUIControls.instance?.abilityButtons ?? [];
        List<(Key, BaseWeapon)> ready = [];
        for (int slot = 0; slot < Math.Min(buttons.Count, _weaponKeys.Length); slot++)
        {
            if (buttons[slot] is { isActive: true, weapon: { canFire: true } weapon })
                ready.Add((_weaponKeys[slot], weapon));
        }
        return ready;
    }

    bool TargetsAhead() =>
        Physics.OverlapCircle(
            boulder.position + boulder.rigid2d.velocity * AimAhead + Vector2.UnitX,
            2.5f,
            LayerMask.Of(Layers.Zombies, Layers.Destructible),
            _seen
        ) > 0;

    void BackOff()
    {
        game.Release(Key.D).Hold(Key.A);
        Wait(BackOffSeconds);
        game.Release(Key.A);
        _heldUpFor = 0;
    }

    // A boss can be hurt only while it hangs low, and the boulder usually waits for it at the barrier beyond.
    static DroneBoss? LowBossBehind() =>
        LevelController.instance.currentLevelManager?.boss
            is { dead: false, droneState: DroneBoss.DroneState.IdleOverPlayer, dmgCooldown: < 0 } boss
        && view.Contains(boss.sceneObject.position)
        && boss.sceneObject.position.X < boulder.position.X + 1
            ? boss
            : null;

    static bool IsBossAwake() =>
        LevelController.instance.currentLevelManager?.boss?.sceneObject.parent?.GetComponentInChildren<BossArena>()
            is { hasBegun: true };

    void RunAt(DroneBoss boss)
    {
        const float RunUp = 4.5f;
        game.Release(Key.D).Hold(Key.A);
        for (
            float waited = 0;
            waited < BackOffSeconds * 2 && boulder.position.X > boss.sceneObject.position.X - RunUp;

        )
        {
            Wait(TestGame.FrameTime * reactionFrames);
            waited += TestGame.FrameTime * reactionFrames;
        }
        game.Release(Key.A).Hold(Key.D);
        _heldUpFor = 0;
    }

    void Wait(float seconds)
    {
        game.Run(seconds);
        time += seconds;
    }

    bool WantsToJump() =>
        boulder.grounded && (_heldUpFor > JumpAfter || IsOvergrown() || IsPassingJumpSign() || IsPrizeOverhead());

    // Zombies cling to the boulder and drag it down; a jump shakes most of them off.
    bool IsOvergrown() =>
        Around(boulder.position, 2.5f)
            .Select(Zombie.FindParentZombie)
            .Where(zombie => zombie is { connected: true })
            .Distinct()
            .Count() >= 3;

    // The signs stand at the foot of their ramps, and the jump is best made at the lip.
    static bool IsPassingJumpSign() =>
        LevelController.instance.currentLevelManager?.segments.Any(segment =>
            segment is { isActiveAndEnabled: true }
            && segment.sceneObject.children.Any(thing =>
                thing.name == "JumpSign" && boulder.position.X - thing.position.X is > 3.5f and < 7
            )
        ) == true;

    bool IsPrizeOverhead()
    {
        var top = boulder.position + boulder.rigid2d.velocity * JumpRise + new Vector2(0, 3);
        return view.Contains(top)
            && Around(top, 1)
                .Any(thing =>
                    thing.tag == Tags.Collectable
                    || thing.GetComponentInParent<LevelCargoPickup>() != null
                    || fightsBoss && thing.GetComponentInParent<DroneBoss>() != null
                );
    }

    IEnumerable<SceneObject> Around(Vector2 point, float radius)
    {
        _seen.Clear();
        Physics.OverlapCircle(point, radius, LayerMask.All, _seen);
        return _seen.Select(collider => collider.sceneObject);
    }
}
