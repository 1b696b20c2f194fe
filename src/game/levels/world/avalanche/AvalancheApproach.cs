namespace Tumbrook.Game;

/// <summary>
/// Lets the player hear, feel and see the avalanche gaining before it arrives: its rumble swells, it roars once when it
/// starts to close in, the ground shakes, and the camera pulls back to bring it into view.
/// </summary>
public sealed class AvalancheApproach : Component
{
    /// <summary>World units between its front and the boulder at which it is first heard, and at which it is loudest.</summary>
    const float Earshot = 45,
        Loudest = 5;

    /// <summary>World units at which it roars, and beyond which it may roar again.</summary>
    const float RoarAt = 35,
        RoarAgainBeyond = 45;

    /// <summary>World units at which the shaking begins, and the trauma that it reaches at the boulder.</summary>
    const float ShakeFrom = 20,
        MostTrauma = 0.45f;

    /// <summary>World units at which the camera starts to pull back, and at which it is furthest back.</summary>
    const float PullBackFrom = 24,
        PullBackFully = 6;

    /// <summary>How much more of the hill the camera shows when furthest back.</summary>
    const float MostPullBack = 0.35f;

    public required AudioSource rumble;
    public required Doomwall wall;

    bool _mayRoar = true;
    bool _isPullingBack;

    protected override void Update()
    {
        float gap = wall.gapToBoulder;
        bool isGaining = StateController.isGameRunning && Time.timeScale > 0 && !LevelController.boulder.dead;
        float nearness = Maths.InverseLerp(Earshot, Loudest, MathF.Abs(gap));
        float wanted = isGaining ? nearness * nearness : 0;
        rumble.volume = Maths.MoveTowards(rumble.volume, wanted, 2 * Time.unscaledDeltaTime);

        // Held by a hazard, it gains nothing, and shaking all the while would only numb the player to it.
        isGaining &= !wall.freezeAvalanche && gap > -Loudest;
        if (gap > RoarAgainBeyond)
            _mayRoar = true;
        if (isGaining && _mayRoar && gap < RoarAt)
        {
            _mayRoar = false;
            SoundManager.PlaySound("avalanche_roar", true);
        }
        if (isGaining && gap < ShakeFrom)
            Shake(MostTrauma * Maths.InverseLerp(ShakeFrom, 0, gap));
        PullBack(isGaining ? Maths.InverseLerp(PullBackFrom, PullBackFully, gap) : 0);
    }

    protected override void OnDisable() => PullBack(0);

    static void Shake(float trauma)
    {
        var camera = LevelController.camera;
        if (camera.IsAlive() && camera.shakeTrauma < trauma)
            camera.shakeTrauma = trauma;
    }

    /// <summary>Leaves the zoom alone while the avalanche is far, so that nothing else that sets it is undone.</summary>
    void PullBack(float share)
    {
        if (share <= 0 && !_isPullingBack || LevelController.camera is not { } camera || !camera.IsAlive())
            return;
        camera.zoomMultiplier = 1 + MostPullBack * share;
        _isPullingBack = share > 0;
    }
}
