namespace Tumbrook.Playtest;

/// <summary>
/// A player who cannot make up his mind: he pushes, stops, backs off, jumps and fires at random, for random spells, and
/// takes no continue. Nothing that he does may keep a run from ending.
/// </summary>
sealed class Wanderer(TestGame game, Random random)
{
    /// <summary>The longest spell of one thing, in seconds.</summary>
    const float LongestSpell = 4;

    /// <summary>Each way of spending a spell, as often as it is likely.</summary>
    static readonly Spell[] _bag =
    [
        .. Enumerable.Repeat(Spell.Push, 5),
        .. Enumerable.Repeat(Spell.Stop, 2),
        .. Enumerable.Repeat(Spell.Reverse, 2),
        Spell.Jump,
        Spell.Fire,
    ];

    static readonly Key[] _weaponKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    enum Spell
    {
        Push,
        Stop,
        Reverse,
        Jump,

        /// <summary>One weapon's key, which is also how the first lesson on a weapon lets time go on.</summary>
        Fire,
    }

    /// <summary>Seconds played so far.</summary>
    public float time { get; private set; }

    /// <summary>Plays until the run is over.</summary>
    /// <param name="withinSeconds">How long a run may last before it counts as one that never ends.</param>
    /// <exception cref="GameFailure">The run was still on after that long.</exception>
    public void Play(float withinSeconds)
    {
        while (!Bot.isRunOver)
        {
            if (time > withinSeconds)
                throw new GameFailure(
                    $"The run was still on after {withinSeconds:0} s, with the boulder at {Boulder.Instance.position:0.0}."
                );
            if ((Time.timeScale == 0 || Boulder.Instance.dead) && Scene.Find<BasePopup>() != null)
            {
                // The offer of a continue: turned down.
                game.Release(Key.D, Key.A).Press(Key.Escape);
                Pass(0.5f);
                continue;
            }
            Act(_bag[random.Next(_bag.Length)], LongestSpell * random.NextSingle());
        }
        game.Release(Key.D, Key.A, Key.Space);
    }

    void Act(Spell spell, float seconds)
    {
        game.Release(Key.D, Key.A);
        switch (spell)
        {
            case Spell.Push:
                game.Hold(Key.D);
                break;
            case Spell.Reverse:
                game.Hold(Key.A);
                break;
            case Spell.Jump:
                game.Hold(random.Next(2) == 0 ? Key.D : Key.A).HoldFor(Key.Space, 0.2f);
                break;
            case Spell.Fire:
                game.Hold(Key.D).Press(_weaponKeys[random.Next(_weaponKeys.Length)]);
                break;
        }
        Pass(seconds);
    }

    // In short steps, so that the end of the run is seen when it comes.
    void Pass(float seconds)
    {
        const float Look = 0.1f;
        for (float passed = 0; passed < seconds && !Bot.isRunOver; passed += Look)
        {
            game.Run(Look);
            time += Look;
        }
    }
}
