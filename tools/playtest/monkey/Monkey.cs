/*
 * Plays the game by drawing one weighted random action after another until enough game time has
 * passed. After each action Play runs some frames, relaunches if the game asked to quit, counts a
 * newly started run and lets the Keeper check the state. The actions share one Random, so their
 * order and their details depend on the generator that is passed in. Each action notes itself
 * before it acts, and the counters and notes can be read from outside, also after a failure has
 * ended Play.
 */
namespace Tumbrook.Playtest;

/// <summary>Does at random whatever a player, or a player's machine, can do to the game.</summary>
sealed class Monkey
{
    const int RememberedActions = 12;

    /// <summary>
    /// Picked evenly, so the three entries for Escape give it 3 chances in 14.
    /// </summary>
    static readonly Key[] _keys =
    [
        Key.Escape,
        Key.Escape,
        Key.Escape,
        Key.Space,
        Key.Enter,
        Key.Tab,
        Key.A,
        Key.D,
        Key.S,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
    ];
    static readonly (int width, int height)[] _windows = [(1280, 720), (1024, 768), (2560, 1080), (720, 1280)];
    /// <summary>
    /// Covers plain text, deleting, characters that mean something to markup and format strings,
    /// and a long text with umlauts and an emoji that takes two chars.
    /// </summary>
    static readonly string[] _typings = ["Rocky", "\b\b\b", "<b>{0}\"'\\", "Größenwahnsinnige Felsbrocken rollen 😀"];

    readonly TestGame _game;
    readonly Random _random;
    readonly Keeper _keeper;

    /// <summary>Each action as often as it is likely.</summary>
    readonly Action[] _bag;

    readonly Queue<string> _lastActions = [];
    LevelController? _lastRun;

    public Monkey(TestGame game, Random random)
    {
        (_game, _random, _keeper) = (game, random, new Keeper(game));
        (int weight, Action act)[] repertoire =
        [
            (220, ClickControl),
            (30, Roll),
            (25, TapKey),
            (25, Wait),
            (15, ClickAnywhere),
            (15, DragControl),
            (10, DragAnywhere),
            (6, TurnWheel),
            (5, TypeText),
            (4, LookAway),
            (4, UpsetService),
            (3, MoveClock),
            (2, Resize),
            (2, Relaunch),
        ];
        // The weights add up to 366, so ClickControl comes up about 60 times in 100 and Relaunch
        // about once in 180. A changed weight shifts the odds of all the others.
        _bag = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.act, entry.weight))];
    }

    public int actions { get; private set; }
    public int runs { get; private set; }
    public int relaunches { get; private set; }
    public HashSet<string> clickedControls { get; } = [];
    public IEnumerable<string> lastActions => _lastActions;

    /// <summary>
    /// Each read draws a new point, which is why DragAnywhere can read it twice for two ends, and
    /// it follows the display's current size.
    /// </summary>
    Vector2 anyPoint => Display.size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <exception cref="GameFailure">The game broke one of the promises that the <see cref="Keeper"/> watches.</exception>
    public void Play(TimeSpan duration)
    {
        // Time is counted in frames run, not by the wall clock or the game's own clock, which some
        // actions move. A long last action can overrun the duration.
        while (_game.framesRun * TestGame.FrameTime < duration.TotalSeconds)
        {
            Pick(_bag)();
            actions++;

            // Often no time at all, so that the next action lands in the middle of an animation.
            _game.Step(_random.Next(3) == 0 ? 1 : _random.Next(40));
            // Comes before the checks, so that the Keeper looks at a running game and not at one
            // that is quitting.
            if (_game.engine.isQuitRequested)
                Relaunch();
            CountRun();
            _keeper.Check();
        }
    }

    void ClickControl()
    {
        // With nothing to click, or no point at which the control can be hit, the turn passes
        // without a note, though Play still counts it as an action.
        if (AnyControl() is not { } control || UiProbe.FindAim(control) is not { } aim)
            return;
        Note($"click {control.path}");
        clickedControls.Add(control.path);
        _keeper.NoteClick();
        _game.ClickAt(aim);
        // One click in eight is doubled at the same spot, whatever the first one has brought up
        // there. The Keeper counts the pair once.
        if (_random.Next(8) == 0)
            _game.ClickAt(aim);
    }

    void ClickAnywhere()
    {
        var point = anyPoint;
        Note($"click at {point:0}");
        _game.ClickAt(point);
    }

    void DragControl()
    {
        // The two controls are drawn independently, so both may be the same one.
        if (AnyControl() is not { } from || AnyControl() is not { } to)
            return;
        Note($"drag {from.path} to {to.path}");
        _game.Drag(UiProbe.CenterOnScreen(from), UiProbe.CenterOnScreen(to), _random.Next(2, 20));
    }

    void DragAnywhere()
    {
        var (from, to) = (anyPoint, anyPoint);
        Note($"drag {from:0} to {to:0}");
        _game.Drag(from, to, _random.Next(2, 20));
    }

    void TapKey()
    {
        var key = Pick(_keys);
        Note($"key {key}");
        _game.HoldFor(key, TestGame.FrameTime * _random.Next(1, 30));
    }

    void TurnWheel()
    {
        Note("wheel");
        _game.MovePointer(anyPoint).TurnWheel(_random.Next(-5, 6));
    }

    void TypeText()
    {
        Note("type");
        _game.Type(Pick(_typings));
    }

    void Wait()
    {
        Note("wait");
        _game.Run(3 * _random.NextSingle());
    }

    // Random keys alone would never see the far end of a hill.
    void Roll()
    {
        // The bot can drive only while a run is under way; at other times the turn is given up.
        if (!Keeper.isRolling)
            return;
        Note("roll");
        var bot = new Bot(_game);
        int seconds = _random.Next(5, 90);
        // Ends after 5 to 89 seconds, or sooner if the boulder dies, the game is paused or the
        // level is left.
        bot.Play(until: () => bot.time > seconds || !Keeper.isRolling);
    }

    /// <summary>
    /// Minimising moves the clock by up to 119 minutes without running a frame, while losing focus
    /// lets up to 59 frames run unfocused. The way back mirrors the way out: focus goes first and
    /// returns last.
    /// </summary>
    void LookAway()
    {
        bool minimises = _random.Next(2) == 0;
        Note(minimises ? "minimise" : "lose focus");
        _game.engine.SetFocus(false);
        _game.engine.SetPaused(minimises);
        if (minimises)
            _game.clock.Advance(TimeSpan.FromMinutes(_random.Next(120)));
        else
            _game.Step(_random.Next(60));
        _game.engine.SetPaused(false);
        _game.engine.SetFocus(true);
    }

    void MoveClock()
    {
        // The exponent is uniform, so short and long jumps are equally likely by scale: 0 gives 1
        // hour, 0.5 about 14 and the top just under 200. One jump in four goes backwards.
        var jump = TimeSpan.FromHours(Math.Pow(200, _random.NextDouble()) * (_random.Next(4) == 0 ? -1 : 1));
        Note($"clock {jump.TotalHours:+0;-0} h");
        _game.clock.Advance(jump);
    }

    void UpsetService()
    {
        object[] services =
        [
            Services.Get<IBackend>(),
            Services.Get<IStore>(),
            Services.Get<IAdMediation>(),
            Services.Get<IStoreReview>(),
            Services.Get<IAttributionService>(),
        ];
        // Each service in the list must be a LocalProvider, or the cast throws.
        var service = (LocalProvider)Pick(services);
        // From 1 to 3: the number of calls to fail or silence, or the latency if the service is
        // made slow.
        int times = _random.Next(1, 4);
        (string what, Action upset)[] troubles =
        [
            ("fails", () => service.faults.Fail(times: times)),
            ("goes silent", () => service.faults.Silence(times: times)),
            ("is slow", () => service.faults.latency = times),
        ];
        var (what, upset) = Pick(troubles);
        Note($"{service.GetType().Name} {what} ({times})");
        upset();
    }

    void Resize()
    {
        var (width, height) = Pick(_windows);
        Note($"resize {width}x{height}");
        Display.Resize(width, height);
    }

    void Relaunch()
    {
        // A game that asked to quit is relaunched normally, never killed. Otherwise it is an even
        // chance, and only the normal relaunch lets up to 29 hours go by.
        bool kills = !_game.engine.isQuitRequested && _random.Next(2) == 0;
        Note(kills ? "kill" : "relaunch");
        relaunches++;
        _ = kills ? _game.KillAndRelaunch() : _game.Relaunch(after: TimeSpan.FromHours(_random.Next(30)));
    }

    void CountRun()
    {
        // Called after each action, but a run counts once, as its LevelController is remembered.
        // One that begins and ends within a single action is not seen.
        if (!Keeper.isRolling || LevelController.instance == _lastRun)
            return;
        _lastRun = LevelController.instance;
        runs++;
    }

    // A control that has never been clicked is likelier, which leads into the corners of the game.
    SceneObject? AnyControl()
    {
        var all = _game.ClickableControls();
        var fresh = all.FindAll(control => !clickedControls.Contains(control.path));
        // With ten controls of which two are fresh, each fresh one has a chance of 0.25 + 0.05 =
        // 0.3, each other one 0.05.
        var choice = fresh.Count > 0 && _random.Next(2) == 0 ? fresh : all;
        return choice.Count == 0 ? null : Pick(choice);
    }

    /// <summary>
    /// The list must not be empty, or the index throws; AnyControl tests for that first.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    /// <summary>
    /// Called before the action itself, so that if the action throws, the last note names it. The
    /// oldest note drops out beyond twelve.
    /// </summary>
    void Note(string action)
    {
        _lastActions.Enqueue(action);
        if (_lastActions.Count > RememberedActions)
            _lastActions.Dequeue();
    }
}
