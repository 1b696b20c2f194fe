/*
 * Advances the game by one frame in a fixed order, from starts and input through physics, updates
 * and animation to drawing and cleanup. RunFrame makes this engine current first, since the static
 * steps and entry points reach their game through it. Later phases see what earlier ones changed.
 */
namespace Tumbrook.Platform;

public sealed partial class Engine
{
    public const int FramesPerSecond = 60;

    /// <summary>Runs one frame.</summary>
    /// <param name="elapsed">Real seconds since the last frame.</param>
    /// <param name="draw">Called when the frame is ready to be drawn; a headless game passes none.</param>
    public void RunFrame(float elapsed, Action? draw = null)
    {
        MakeCurrent();
        long start = FrameTimings.Now();
        time.BeginFrame(elapsed);
        scene.RunStarts();

        HandleInput();
        // Runs zero, one or several steps in a frame, so physics callbacks cannot count on one
        // each.
        while (time.TryBeginPhysicsStep())
            StepPhysics();
        Update();
        Animate();
        LateUpdate();
        PlayerData.AnnounceFlush();
        long drawStart = FrameTimings.Now();
        draw?.Invoke();
        // Recorded before EndFrame, so end-of-frame routines, destruction and scene loading stay
        // out of the timings.
        FrameTimings.Record(start, drawStart, FrameTimings.Now());
        EndFrame();
    }

    static void HandleInput()
    {
        Input.state.Advance();
        Canvas.FitAll();
        UiPointer.router.Route(Input.state);
        KeyShortcut.RouteAll();
    }

    void StepPhysics()
    {
        scene.Run(Callback.PhysicsStep);
        PhysicsWorld.current.Step(time.currentStep);

        routines.ResumeAfterPhysicsStep();
        time.EndPhysicsStep();
    }

    void Update()
    {
        scene.Run(Callback.Update);
        routines.ResumeAfterUpdate();
        Clock.CompleteDueDelays();
        _mainThread.RunPosted();
    }

    static void Animate()
    {
        Animator.AdvanceAll();
        Tweens.Advance();
        AudioMixer.Advance();
    }

    void LateUpdate()
    {
        scene.Run(Callback.LateUpdate);
        UiLayout.Settle();
    }

    void EndFrame()
    {
        // Routines resume before doomed objects are destroyed, and loading comes last.
        routines.ResumeAtEndOfFrame();
        scene.DestroyDoomed();
        scene.LoadRequested();
    }
}
