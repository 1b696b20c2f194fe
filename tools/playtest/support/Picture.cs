namespace Tumbrook.Playtest;

/// <summary>The pictures of one area of the game. The gallery finds every subclass by itself.</summary>
abstract class PictureSet
{
    public abstract IEnumerable<Picture> Pictures();
}

/// <summary>A named moment of the game and the steps that lead to it.</summary>
sealed record Picture
{
    readonly Action<GameSetup, Picture, Action> _shoot;

    Picture(string name, Action<GameSetup, Picture, Action> shoot) => (this.name, _shoot) = (name, shoot);

    /// <summary>Such as "hub/map", which is written to hub/map.png.</summary>
    public string name { get; }

    public int frames { get; private init; } = 1;

    /// <summary>The time between two frames of a strip, in seconds.</summary>
    public float interval { get; private init; }

    /// <param name="name">The file's name without its ending; the part before a slash is a folder.</param>
    /// <param name="steps">
    /// Starts a <see cref="TestGame"/> or a <see cref="TestEngine"/> with the setup it is given, which carries the
    /// window size, the language and the seed, and plays up to the moment to show.
    /// </param>
    public static Picture Of<T>(string name, Func<GameSetup, T> steps)
        where T : Driver<T> => new(name, (setup, picture, expose) => picture.Shoot(steps(setup), expose));

    /// <summary>Goes on playing, and shows several moments side by side.</summary>
    public Picture Strip(int frames, float everySeconds) => this with { frames = frames, interval = everySeconds };

    /// <summary>Plays the steps and calls <paramref name="expose"/> at each frame's moment for drawing.</summary>
    public void Shoot(GameSetup setup, Action expose) => _shoot(setup, this, expose);

    void Shoot<T>(T started, Action expose)
        where T : Driver<T>
    {
        using var game = started;
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame > 0)
                game.Run(interval - Driver<T>.FrameTime);
            game.draw = expose;
            game.Step();
            game.draw = null;
        }
    }
}
