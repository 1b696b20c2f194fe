/*
 * Checks how SlowMoController changes the time scale and, with it, the physics step. Each test
 * calls the controller and then runs the engine for a stretch of seconds, and AssertScale compares
 * both values. Easing goes on in real time, so it also makes headway from a scale of 0.
 */
namespace Tumbrook.Tests;

public sealed class SlowMoTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so an engine exists before the controller is added to the
    /// scene.
    /// </summary>
    readonly TestEngine _engine = new TestEngine().Step();
    readonly SlowMoController _slowMo = Scene.Add(new SceneObject("SlowMo")).Add(new SlowMoController());

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_pause_in_slow_motion_eases_back_to_it_unless_resumed_instantly()
    {
        List<string> events = [];
        _slowMo.EventTimeStopped += () => events.Add("stopped");
        _slowMo.EventTimeResumed += () => events.Add("resumed");
        _slowMo.StartSlowMo(0.25f, 0.5f, enableCinematicMode: false);
        _engine.Run(0.25f);
        // Halfway through the 0.5 second ease from 1 to 0.25: 1 - 0.75 / 2 = 0.625.
        AssertScale(0.625f);

        _slowMo.StopTime();
        _engine.Run(1);
        AssertScale(0);

        _slowMo.ResumeTime(resumeInstantly: false);
        _engine.Run(0.25f);
        // The way back leads from 0 to the slow motion's target of 0.25, not to the 0.625 at which
        // the pause began, so half the ease gives 0.125.
        AssertScale(0.125f);
        _engine.Run(0.5f);
        AssertScale(0.25f);

        _slowMo.StopTime();
        _slowMo.ResumeTime(resumeInstantly: true);
        // An instant resume goes straight to full speed, while isSlowMo stays true.
        AssertScale(1);
        Assert.True(_slowMo.isSlowMo);
        Assert.Equal(["stopped", "resumed", "stopped", "resumed"], events);
    }

    [Fact]
    public void A_timed_slow_motion_lasts_in_game_time()
    {
        _slowMo.StartSlowMo(duration: 0.5f, timeScale: 0.5f, 0, 0, enableCinematicMode: true);
        // Half a second of game time at half speed takes one real second: not over at 0.9, over at
        // 1.1.
        _engine.Run(0.9f);
        AssertScale(0.5f);

        _engine.Run(0.2f);
        AssertScale(1);
    }

    [Fact]
    public void Physics_runs_again_after_a_scene_is_left_while_paused()
    {
        _slowMo.StopTime();
        // The pause has set the physics step to 0, and nobody is left to resume, so the
        // destruction itself must restore it.
        _slowMo.sceneObject.Destroy();
        _engine.Step();

        Assert.Equal(Time.DefaultPhysicsStep, Time.physicsStep);
    }

    static void AssertScale(float scale)
    {
        Assert.Equal(scale, Time.timeScale, 0.001f);
        Assert.Equal(scale * Time.DefaultPhysicsStep, Time.physicsStep, 0.0001f);
    }
}
