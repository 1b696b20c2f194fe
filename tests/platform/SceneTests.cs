/*
 * Drives a hand-stepped TestEngine and checks when scene objects, physics steps, routines and
 * awaits run. Probes log their callbacks to the shared _calls list; TakeCalls returns that log and
 * empties it, so each assertion covers only what happened since the last one. Each test opens its
 * engine before touching the static Scene, Time or Clock, then alternates between changing the
 * scene and stepping. The test runner makes a new instance for each test, so the log starts empty.
 */
namespace Tumbrook.Tests;

public class SceneTests
{
    sealed class Probe(string label, List<string> calls) : Component
    {
        /// <summary>
        /// Runs inside OnCreate, after the entry is logged, so a test can destroy the object or
        /// throw halfway through its creation.
        /// </summary>
        public Action<Probe>? created;

        protected override void OnCreate()
        {
            calls.Add($"create {label}");
            created?.Invoke(this);
        }

        protected override void OnEnable() => calls.Add($"enable {label}");

        protected override void Start() => calls.Add($"start {label}");

        protected override void Update() => calls.Add($"update {label}");

        protected override void OnDisable() => calls.Add($"disable {label}");

        protected override void OnDestroy() => calls.Add($"destroy {label}");
    }

    /// <summary>
    /// Hands each physics step to a delegate, which lets a test count steps or throw from an engine
    /// callback.
    /// </summary>
    sealed class Ticker(Action step) : Component
    {
        protected override void PhysicsStep() => step();
    }

    readonly List<string> _calls = [];

    /// <summary>
    /// The object is not yet in the scene, so building it logs nothing.
    /// </summary>
    SceneObject Probed(string name) => new(name) { new Probe(name, _calls) };

    /// <summary>
    /// Reading clears the log; a call made only for its side effect discards entries a test does
    /// not care about.
    /// </summary>
    string TakeCalls()
    {
        string text = string.Join(", ", _calls);
        _calls.Clear();
        return text;
    }

    [Fact]
    public void A_tree_wakes_when_it_joins_the_scene_and_ends_with_the_frame()
    {
        using var game = new TestEngine();
        // The inactive child appears in none of the expected lists: without being active it is not
        // even created.
        var tree = Probed("a").With(Probed("b"), Probed("off").Inactive());
        Assert.Equal("", TakeCalls());

        Scene.Add(tree);
        Assert.Equal("create a, create b, enable a, enable b", TakeCalls());

        game.Step();
        Assert.Equal("start a, start b, update a, update b", TakeCalls());

        tree.Destroy();
        // Destroy takes effect at the end of the next frame, so the tree is still alive here and
        // gets one more update before it is disabled and destroyed.
        Assert.True(tree.IsAlive());
        game.Step();
        Assert.Equal("update a, update b, disable a, disable b, destroy a, destroy b", TakeCalls());
        // The child that never woke dies with its tree, although it had no destroy callback to
        // log.
        Assert.False(tree.Find("off").IsAlive());
    }

    [Fact]
    public void Start_waits_while_the_object_is_off_and_never_comes_after_self_destruction()
    {
        using var game = new TestEngine();
        var sleeper = Scene.Add(Probed("sleeper"));
        // Switched off before its first frame, so its Start is still owed and must come after the
        // enable further down.
        sleeper.SetActive(false);
        // The object destroys itself during OnCreate. Its next frame must hold the destroy alone,
        // with no start or update before it.
        Scene.Add(new SceneObject("copy") { new Probe("copy", _calls) { created = p => p.sceneObject.Destroy() } });
        TakeCalls();

        game.Step();
        Assert.Equal("destroy copy", TakeCalls());

        sleeper.SetActive(true);
        game.Step();
        Assert.Equal("enable sleeper, start sleeper, update sleeper", TakeCalls());
    }

    [Fact]
    public void A_reload_tears_down_before_it_builds_and_spares_marked_objects()
    {
        using var game = new TestEngine();
        // The scene is a factory, so each load builds a fresh "a".
        game.engine.assets.AddScene("Level", () => [Probed("a")]);
        Scene.Load("Level");
        game.Step();
        var keeper = Scene.Add(new SceneObject("keeper"));
        keeper.KeepAcrossSceneLoads();
        Scene.unloaded += _ => _calls.Add("unloaded");
        // This frame gets the first "a" past its start, and TakeCalls then drops the entries,
        // leaving only the reload to be compared.
        game.Step();
        TakeCalls();

        Scene.Load("Level");
        // Load only asks for the change. The old scene still updates in the coming frame, and the
        // swap follows that update.
        Assert.Equal("", TakeCalls());
        game.Step();

        // The new "a" is created and enabled in the same frame as the teardown but has not started
        // yet.
        Assert.Equal("update a, disable a, destroy a, unloaded, create a, enable a", TakeCalls());
        Assert.True(keeper.IsAlive());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_upright_children_do_not_turn()
    {
        using var game = new TestEngine();
        var wheel = Scene.Add(new SceneObject("wheel", new(5, 0), rotation: 90, scale: new(2)));
        var rider = wheel.Add(new SceneObject("rider").Upright());
        var stone = Scene.Add(new SceneObject("stone", new(5, 4), rotation: 10));

        stone.SetParent(wheel);

        // The stone is (0, 4) away from the wheel in the world. Undoing the wheel's turn of 90
        // degrees gives (4, 0), and dividing by its scale of 2 gives (2, 0).
        Assert.True(Vector2.Distance(new(2, 0), stone.localPosition) < 1e-4f);
        Assert.Equal((10, Vector2.One), (stone.rotation, stone.worldScale));
        // The upright child follows its parent's position but ignores its 90 degrees.
        Assert.Equal((0, wheel.position), (rider.rotation, rider.position));
    }

    [Fact]
    public void Physics_steps_follow_scaled_time_and_a_stall_is_not_caught_up()
    {
        using var game = new TestEngine();
        int steps = 0;
        Scene.Add(new SceneObject("ticker") { new Ticker(() => steps++) });

        game.Run(1);
        // One second in steps of 0.02 makes 50; 49 is accepted because rounding may push the last
        // step past the end.
        Assert.InRange(steps, 49, 50);

        (Time.timeScale, Time.physicsStep, steps) = (0, 0, 0);
        // With a step length of zero this run must still end, and with time stopped it must take
        // no steps.
        game.Run(1);
        Assert.Equal(0, steps);

        (Time.timeScale, Time.physicsStep) = (1, 0.02f);
        // A single frame of ten seconds would owe 500 steps; the engine may run only a handful and
        // must drop the rest.
        game.engine.RunFrame(10);
        Assert.InRange(steps, 4, 6);
    }

    [Fact]
    public void A_damaged_data_file_met_in_a_callback_or_a_task_ends_the_game_with_its_place()
    {
        static DataFileException Damaged() => new("tables/t.ini", 3, "cannot read \"x\"");
        using var game = new TestEngine();
        // The runtime wraps an exception from a static initialiser in this type, so the data error
        // has to be recognised inside another exception.
        Scene.Add(
            new SceneObject("reader") { new Ticker(() => throw new TypeInitializationException("T", Damaged())) }
        );
        Assert.Equal(
            "tables/t.ini:3: cannot read \"x\"",
            Assert.Throws<TypeInitializationException>(() => game.Step(3)).InnerException?.Message
        );

        using var later = new TestEngine();
        // An async void method has no task to hold its exception. It goes to the synchronization
        // context that was current at the call, and so comes out of a later step of this engine.
        Run();
        Assert.Equal("tables/t.ini", DataFileException.Within(Assert.ThrowsAny<Exception>(() => later.Step(2)))?.file);

        static async void Run()
        {
            await Clock.NextFrame();
            throw Damaged();
        }
    }

    [Fact]
    public void A_failing_callback_fails_the_test_but_not_the_frame()
    {
        using var game = new TestEngine();
        Scene.Add(new SceneObject("bad") { new Probe("bad", _calls) { created = _ => throw new IOException("oops") } });
        Scene.Add(Probed("good"));

        // Step throws only after the frame has gone on to the other object, which the logged
        // update proves.
        Assert.Contains("oops", Assert.Throws<GameFailure>(() => game.Step()).Message);
        Assert.Contains("update good", _calls);
    }

    [Fact]
    public void Routines_wait_as_asked_and_die_with_their_object_but_not_with_their_component()
    {
        using var game = new TestEngine();
        var host = Scene.Add(new SceneObject("host")).Add(new Ticker(() => { }));

        IEnumerator<Wait> Inner()
        {
            yield return Wait.RealSeconds(0.5f);
            _calls.Add("real");
        }

        IEnumerator<Wait> Outer()
        {
            _calls.Add("begun");
            yield return Wait.For(Inner());
            yield return Wait.Seconds(0.5f);
            _calls.Add("scaled");
            yield return Wait.NextFrame;
            _calls.Add("never");
        }

        // With scaled time stopped, only the wait for real seconds can end.
        Time.timeScale = 0;
        host.StartRoutine(Outer());
        // Disabling the component must leave the routine running; only the object's own state ends
        // it.
        host.enabled = false;
        Assert.Equal("begun", TakeCalls());
        game.Run(2);
        Assert.Equal("real", TakeCalls());

        Time.timeScale = 1;
        // Stops as soon as "scaled" is logged, which leaves the routine waiting for its next frame
        // when the object is switched off.
        game.RunUntil(() => _calls.Count > 0);
        host.sceneObject.SetActive(false);
        // An inactive object starts no routine: the result is null and no second "begun" reaches
        // the log.
        Assert.Null(host.StartRoutine(Outer()));
        host.sceneObject.SetActive(true);
        game.Run(1);
        Assert.Equal("scaled", TakeCalls());
    }

    [Fact]
    public void Awaits_resume_inside_a_frame_of_their_own_game()
    {
        var counter = new PerGame<int>();
        async Task CountLater()
        {
            await Clock.Delay(0.5);
            // The continuation leaves for a pool thread here and has to come back into the game
            // that was current when CountLater began.
            await Task.Run(() => { });
            counter.Value++;
        }

        using var first = new TestEngine();
        var counting = CountLater();
        using var second = new TestEngine();
        // Runs longer than the delay of 0.5 seconds, yet the wait belongs to the first game and
        // must not end.
        second.Run(1);
        Assert.False(counting.IsCompleted);

        // The pool thread keeps its own pace, so no limit in game time would fit.
        first.RunUntil(() => counting.IsCompleted, withinSeconds: float.MaxValue);
        Assert.Equal(1, counter.Value);
        // Stepping the second game makes it current again, so the counter now shows that game's
        // own value.
        second.Step();
        Assert.Equal(0, counter.Value);
    }
}
