/*
 * Checks tweens, sequences, eases and the animator by running game time forward and comparing the
 * object's state. Tweens belong to a target object and advance with the engine, even when that
 * object was never added to the scene. Callbacks count or list their calls, which shows that each
 * ran as often as it should and in order.
 */
namespace Tumbrook.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_lands_exactly()
    {
        using var game = new TestEngine();
        var box = new SceneObject("box");
        box.TweenMove(new(10.1f, 0), 1).Delayed(0.5f).Eased(Ease.Linear);
        // Moved during the delay, so the tween must start from 6.1. After one second it is halfway
        // through: 6.1 + 4 * 0.5 = 8.1, give or take a frame.
        box.position = new(6.1f, 0);

        game.Run(1);
        Assert.Equal(8.1f, box.position.X, 0.1f);
        game.Run(0.6f);
        // No tolerance here: the end value itself must be set, not a sum of steps close to it.
        Assert.Equal(10.1f, box.position.X);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_paused_and_all_die_with_their_target()
    {
        using var game = new TestEngine();
        var box = Scene.Add(new SceneObject("box"));
        Time.timeScale = 0;
        box.TweenScale(2, 0.2f).Unscaled();
        // Must never complete: it stands still while time is stopped and dies with its target
        // before time resumes.
        var frozen = box.TweenRotate(90, 0.2f).OnComplete(() => Assert.Fail("completed"));

        game.Run(1);
        Assert.Equal((2, 0), (box.localScale.X, box.rotation));

        box.Destroy();
        Time.timeScale = 1;
        game.Run(1);
        Assert.False(frozen.isActive);
    }

    [Theory]
    [InlineData(true, "first second end", 3)]
    [InlineData(false, "first", 1)]
    public void Killing_a_sequence_runs_the_rest_only_when_completing(bool complete, string expected, float scale)
    {
        using var game = new TestEngine();
        var box = new SceneObject("box");
        List<string> calls = [];
        // After 0.5 seconds "first" has run and the interval of 0.7 is still going. Completing
        // then runs the rest at once, up to scale 3. The last callback kills again from within the
        // completion, which must not call "end" twice.
        Tweens
            .Sequence(box)
            .AppendCallback(() => calls.Add("first"))
            .AppendInterval(0.7f)
            .Append(box.TweenScale(3, 0.1f))
            .AppendCallback(() => calls.Add("second"))
            .OnComplete(() => calls.Add("end"))
            .OnComplete(() => box.KillTweens(complete: true));
        game.Run(0.5f);

        box.KillTweens(complete);
        Assert.Equal((expected, scale), (string.Join(" ", calls), box.localScale.X));
        // A further second shows that nothing of the killed sequence runs later.
        game.Run(1);
        Assert.Equal(expected, string.Join(" ", calls));
    }

    [Fact]
    public void Loops_repeat_their_calls_and_a_yoyo_comes_home()
    {
        using var game = new TestEngine();
        var box = new SceneObject("box");
        int beats = 0;
        Tweens.Sequence(box).AppendCallback(() => beats++).AppendInterval(0.25f).Looped(3);
        // Four passes go 1, 2, 1, 2, 1, so an even count ends where it began. Both animations
        // finish within the two seconds.
        box.TweenScale(2, 0.2f).Looped(4, LoopType.Yoyo);

        game.Run(2);

        Assert.Equal((3, 1), (beats, box.localScale.X));
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // Compares neighbouring samples 0.001 apart; the bound of 0.05 lets steep curves pass but
        // catches a break.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void An_animator_follows_its_triggers_calls_its_events_once_and_can_be_rebound()
    {
        using var game = new TestEngine();
        var barrel = Scene.Add(new SceneObject("barrel"));
        int shots = 0;
        // The call sits at the very end of the clip, where it must still fire, and only once.
        var fire = new Clip(0.5f).Scale(barrel, (0, 1), (0.5f, 2)).Call(0.5f, () => shots++);
        var animator = barrel.Add(
            new Animator()
                .State("idle")
                .State("loaded")
                .State("fire", fire, then: "idle")
                .OnTrigger("load", to: "loaded")
                .OnTrigger("fire", to: "fire", from: "loaded")
        );

        // Firing is possible only from "loaded", so nothing happens yet. The trigger stays set,
        // though, and takes effect once "load" has brought that state, which is why a single
        // "load" is enough for a shot.
        animator.SetTrigger("fire");
        game.Run(1);
        Assert.Equal(0, shots);

        animator.SetTrigger("load");
        game.Run(2);
        Assert.Equal((1, "idle", 2), (shots, animator.stateName, barrel.localScale.X));

        // Leaving the clip keeps its last scale of 2; rebinding puts back the value from before
        // the animator changed it.
        animator.Rebind();
        Assert.Equal(1, barrel.localScale.X);
    }
}
