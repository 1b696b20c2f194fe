namespace Tumbrook.Game;

/// <summary>The avalanche: a wall that chases the boulder, faster with every checkpoint.</summary>
public sealed class Doomwall : Component
{
    /// <summary>World units behind the boulder: where it starts, and beyond which it runs at double speed.</summary>
    const float FarBehind = 50;

    /// <summary>World units that the boulder must roll to set it off.</summary>
    const float HeadStart = 20;

    /// <summary>It stops this many units past the boulder.</summary>
    const float Overrun = 100;

    /// <summary>A hazard holds it only while it is more than this many units behind.</summary>
    const float NearestFreeze = 11;

    /// <summary>Seconds before it can move.</summary>
    public required float startDelay;

    /// <summary>The gap that it keeps when it is pulled up behind the boulder.</summary>
    public required float rightBehindPlayerXOffset;

    /// <summary>Units a second.</summary>
    public required FloatVariable doomwallMoveSpeed;

    /// <summary>The share of speed gained with each checkpoint.</summary>
    public required FloatVariable checkpointModifier;

    /// <summary>The looks of the themes, built switched off.</summary>
    public required SceneObject snow,
        grass,
        graveyard,
        cherryblossom,
        desert,
        greenice,
        lava;

    public LevelManager? lm;
    public Vector2 initPosOfPlayer;
    public Vector2 initPos;
    public float actualSpeed;
    public bool wasRevived;

    /// <summary>Set by hazards to hold it still.</summary>
    public bool freezeAvalanche;

    LevelController? _run;

    static Vector2 player => LevelController.boulder.position;

    /// <summary>World units that the boulder is ahead of the avalanche's front.</summary>
    public float gapToBoulder => gap;

    float gap => player.X - sceneObject.position.X;

    // Only the avalanche ends a run with an empty tank, so then nothing may hold it back.
    bool isLoose => LevelController.boulder.isFuelEmpty || (HasPlayerMoved20Units() && !freezeAvalanche);

    public bool HasPlayerMoved20Units() =>
        LevelController.boulder.hasFiredWeapon || player.X > initPosOfPlayer.X + HeadStart;

    public void SetRightBehindPlayer()
    {
        if (gap > rightBehindPlayerXOffset)
            PlaceBehind(rightBehindPlayerXOffset);
    }

    public void SetPositionAwayFromPlayer()
    {
        PlaceBehind(FarBehind);
        initPos = sceneObject.position;
    }

    public void CheckPlayerAndFreeze()
    {
        if (gap <= NearestFreeze)
            return;
        freezeAvalanche = true;
        SetRightBehindPlayer();
    }

    public void SetToInitPos() => (sceneObject.position, wasRevived) = (initPos, true);

    public void DisableInstantDestroy() => GetComponent<DoomwallInstantDestroy>()?.DestroyComponent();

    protected override void Start()
    {
        lm ??= GetComponentInParent<LevelManager>();
        if (lm is not null)
            LookOf(lm.theme)?.SetActive(true);
        SetPositionAwayFromPlayer();
        if (lm is { isRace: true } || StateController.isFirstGame)
            sceneObject.SetActive(false);
        initPosOfPlayer = player;
        _run = LevelController.instance;
        _run.playerWinEvent += SetRightBehindPlayer;
        _run.playerReviveEvent += SetPositionAwayFromPlayer;
    }

    protected override void Update()
    {
        if (StateController.isGameRunning)
            sceneObject.position = sceneObject.position.WithY(player.Y);
        startDelay -= Time.deltaTime;
        if (startDelay < 0 && isLoose && gap > -Overrun)
            sceneObject.position += sceneObject.right * (actualSpeed * Time.deltaTime);
        if (lm is not null && _run is not null)
            actualSpeed = lm.doomwallSpeedMod * SpeedFor(_run);
    }

    protected override void OnDestroy()
    {
        _run?.playerWinEvent -= SetRightBehindPlayer;
        _run?.playerReviveEvent -= SetPositionAwayFromPlayer;
    }

    float SpeedFor(LevelController run) =>
        doomwallMoveSpeed.Value
        * (gap > FarBehind && !wasRevived ? 2 : 1)
        * (run.sessionWinStreak / 1.5f + 1)
        * (checkpointModifier.Value * run.checkpointsPassed + 1);

    void PlaceBehind(float distance) => sceneObject.position = sceneObject.position.WithX(player.X - distance);

    SceneObject? LookOf(LevelManager.Theme theme) =>
        theme switch
        {
            LevelManager.Theme.Snow or LevelManager.Theme.SnowSunset => snow,
            LevelManager.Theme.GreenHills => grass,
            LevelManager.Theme.Scrapyard => graveyard,
            LevelManager.Theme.GreenIceHills => greenice,
            LevelManager.Theme.CherryBlossoms => cherryblossom,
            LevelManager.Theme.SandyDesert => desert,
            LevelManager.Theme.Lava => lava,
            _ => null,
        };
}
