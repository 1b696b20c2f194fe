/*
 * Checks the avalanche that chases the boulder: when it sets off, how fast it goes, how it
 * announces itself and when it is held back. The tests play on level ground, where a boulder
 * without a push comes to rest and can be caught. Several first roll until HasPlayerMoved20Units
 * is true and then let go of the key. Others place the avalanche by hand, to get an exact
 * distance.
 */
using static Tumbrook.Tests.Yard;

namespace Tumbrook.Tests;

public sealed class AvalancheTests
{
    static Doomwall avalanche => run.doomwall!;
    /// <summary>
    /// Positive while the avalanche is behind the boulder.
    /// </summary>
    static float gap => boulder.position.X - avalanche.sceneObject.position.X;

    [Fact]
    public void It_waits_for_the_start_and_then_catches_a_boulder_that_stops()
    {
        using var game = On("flat 200");
        // Without physics the boulder stays at the start, so the gap must still be 50 after four
        // seconds.
        boulder.DisablePhysics();
        game.Run(4);
        Assert.Equal(50, gap, 0.5f);
        Assert.True(avalanche.snow.activeSelf);

        boulder.EnablePhysics();
        game.Hold(Key.Right).RunUntil(avalanche.HasPlayerMoved20Units).Release(Key.Right);
        game.RunUntil(() => boulder.dead).Run(2);

        Assert.Equal(DeathCondition.Avalanche, run.deathCondition);
    }

    [Fact]
    public void A_boulder_that_stops_hears_sees_and_feels_it_coming_for_seconds_before_it_is_buried()
    {
        using var game = On("flat 200");
        var indicator = Scene.Find<AvalancheIndicator>()!;
        game.Hold(Key.Right).RunUntil(avalanche.HasPlayerMoved20Units).Release(Key.Right);

        float time = 0;
        float? roared = null,
            shaken = null,
            pulledBack = null,
            warnedSince = null;
        for (; !boulder.dead; time += TestGame.FrameTime)
        {
            // Fails the test when the boulder is still alive after 30 seconds, which also keeps
            // the loop from running forever.
            Assert.InRange(time, 0, 30);
            game.Step();
            bool isInView = Camera.main!.WorldToViewportPoint(avalanche.sceneObject.position).X >= 0;
            // A warning that lapses sets this back to null, so only the last unbroken stretch of
            // warning counts. The three values below keep their first moment instead.
            warnedSince = indicator.isShowing || isInView ? warnedSince ?? time : null;
            roared ??= AudioMixer.playing.Any(source => source.clip?.name == "avalanche_roar") ? time : null;
            shaken ??= CameraFollow.Instance.shakeTrauma > 0.1f ? time : null;
            pulledBack ??= CameraFollow.Instance.zoomMultiplier > 1.1f ? time : null;
        }

        // If a sign never came, the fallback makes the difference 0, which is below the minimum
        // and fails.
        Assert.InRange(time - (warnedSince ?? time), 3, 30);
        Assert.InRange(time - (roared ?? time), 3, 30);
        Assert.InRange(time - (shaken ?? time), 1, 30);
        Assert.InRange(time - (pulledBack ?? time), 1, 30);
        game.Run(2);
        Assert.Equal(DeathCondition.Avalanche, run.deathCondition);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_playtests_watch_tells_an_avalanche_that_strikes_unannounced(bool isOnShow, bool isUnseen)
    {
        using var game = On("flat 200");
        var watch = new AvalancheWatch();
        game.Hold(Key.Right).RunUntil(avalanche.HasPlayerMoved20Units).Release(Key.Right);
        // Hiding both the minimap track and the indicator leaves nothing on screen to announce the
        // avalanche.
        if (!isOnShow)
        {
            UIController.instance.screenInGame.minimapTrack.parent!.SetActive(false);
            Scene.Find<AvalancheIndicator>()!.sceneObject.SetActive(false);
        }
        float time = 0;
        for (; time < 1; time += TestGame.FrameTime)
        {
            game.Step();
            watch.Look(time);
        }
        // The answer stays null as long as the boulder has not been caught, which is neither true
        // nor false.
        Assert.Null(watch.wasCaughtUnseen);

        // Out of nowhere.
        avalanche.sceneObject.position = boulder.position - new Vector2(0.5f, 0);
        game.RunUntil(() => boulder.dead);
        watch.Look(time);

        Assert.Equal(isUnseen, watch.wasCaughtUnseen);
    }

    [Fact]
    public void It_is_faster_after_each_checkpoint_and_twice_as_fast_when_far_behind()
    {
        using var game = On("flat 200").Step(2);
        // Puts the avalanche at the given distance and runs one step, because actualSpeed has to
        // be worked out again for the new place.
        float SpeedAt(float distance)
        {
            avalanche.sceneObject.position = boulder.position - new Vector2(distance, 0);
            game.Step();
            return avalanche.actualSpeed;
        }
        float first = SpeedAt(30);

        run.checkpointsPassed = 2;

        // Each checkpoint adds the modifier once to the factor, so two passed checkpoints give 1 +
        // 2 * modifier.
        Assert.Equal(first * (1 + 2 * avalanche.checkpointModifier.Value), SpeedAt(30), 0.001f);
        // A distance of 60 counts as far behind and doubles the speed, while 30 does not.
        Assert.Equal(2 * SpeedAt(30), SpeedAt(60), 0.001f);

        avalanche.SetToInitPos();
        Assert.Equal(avalanche.initPos, avalanche.sceneObject.position);
        // After the reset the doubling no longer applies, and both distances give the same speed.
        Assert.Equal(SpeedAt(30), SpeedAt(60), 0.001f);
    }

    [Fact]
    public void A_hazard_holds_it_close_behind_but_not_once_the_tank_is_empty()
    {
        using var game = On("flat 200").Run(2.5f);
        boulder.DisablePhysics();
        boulder.hasFiredWeapon = true;
        avalanche.CheckPlayerAndFreeze();
        game.Run(1);
        // Once frozen, it keeps to its fixed offset behind the boulder instead of burying it.
        Assert.Equal(avalanche.rightBehindPlayerXOffset, gap, 0.01f);

        boulder.EnablePhysics();
        (boulder.hasFiredWeapon, boulder.motor.currentFuel) = (false, 0);

        // With no fuel and no shot fired the hold must end, or a player who is stuck would wait
        // forever.
        game.RunUntil(() => boulder.dead, 6);
    }
}
