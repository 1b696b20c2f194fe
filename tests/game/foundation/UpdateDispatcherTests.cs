/*
 * Checks which objects GameUpdateController ticks when they join, leave, die or lose their scene
 * between steps or in the middle of a pass. Ticked counts its calls in the update, physics and
 * post-update passes, and the tests compare those counts with the number of engine steps taken.
 * Removal shows only after the next step, so an object that leaves still gets one last update.
 */
namespace Tumbrook.Tests;

public sealed class UpdateDispatcherTests : IDisposable
{
    readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void An_object_is_ticked_once_by_each_pass_until_the_step_after_it_leaves()
    {
        var ticked = new Ticked();
        ticked.AddToUpdater();
        // Registering twice must not double the ticks: six steps give 6 updates, not 12.
        ticked.AddToUpdater();
        _engine.Step(6);
        Assert.Equal((6, 6), (ticked.updates, ticked.postUpdates));
        // Physics keeps its own pace, so six frames hold four or five of its steps.
        Assert.InRange(ticked.steps, 4, 5);

        // With physics at a standstill, the removal has to be carried out without the help of a
        // physics pass.
        Time.physicsStep = 0;
        ticked.RemoveUpdater();
        _engine.Step();
        Assert.Equal(7, ticked.updates);

        Time.physicsStep = 0.001f;
        _engine.Step(3);
        Assert.Equal(7, ticked.updates);
    }

    [Fact]
    public void A_pooled_object_that_leaves_and_returns_between_two_steps_is_still_ticked()
    {
        var coin = new Ticked();
        coin.AddToUpdater();
        coin.RemoveUpdater();
        // Coming back must cancel the removal that is still pending, or the coin would miss some
        // of its five updates.
        coin.AddToUpdater();

        _engine.Step(5);

        Assert.Equal(5, coin.updates);
    }

    [Fact]
    public void A_pass_skips_the_destroyed_and_ends_when_a_tick_clears_the_dispatcher()
    {
        var destroyed = Scene.Add(new SceneObject("Gone")).Add(new Ticked());
        destroyed.sceneObject.Destroy();
        // The step completes the destruction, so the object is already dead when it registers
        // below.
        _engine.Step();
        var last = new Ticked();
        destroyed.AddToUpdater();
        // Stands between the other two, so the pass is under way when it clears the dispatcher,
        // and the last one must not be reached.
        new Ticked { onUpdate = GameUpdateController.Instance.ClearAllUpdaters }.AddToUpdater();
        last.AddToUpdater();

        _engine.Step(2);

        Assert.Equal((0, 0), (destroyed.updates, last.updates));
    }

    [Fact]
    public void A_scene_load_drops_its_objects_and_routines()
    {
        static IEnumerator<Wait> Forever()
        {
            yield return Wait.Until(() => false);
        }
        _engine.engine.assets.AddScene("Empty", () => []);
        Scene.Load("Empty");
        _engine.Step();
        // In the empty scene there is nothing to run a routine until an object has registered, as
        // one does next.
        Assert.Null(GameUpdateController.StartRoutine(Forever()));

        var ticked = new Ticked();
        ticked.AddToUpdater();
        var routine = GameUpdateController.StartRoutine(Forever());
        Scene.Load("Empty");
        _engine.Step(3);

        // The load takes effect during the first step, after one update, and the other two steps
        // add none.
        Assert.Equal(1, ticked.updates);
        // The routine would never end by itself, so only the load can have stopped it. A null
        // would fail here too.
        Assert.False(routine?.isRunning);
    }

    sealed class Ticked : Component, IUpdatable, IPhysicsUpdatable, IPostUpdatable
    {
        public Action? onUpdate;
        public int updates,
            steps,
            postUpdates;

        public void OnUpdate()
        {
            updates++;
            onUpdate?.Invoke();
        }

        public void OnPhysicsUpdate() => steps++;

        public void OnPostUpdate() => postUpdates++;
    }
}
