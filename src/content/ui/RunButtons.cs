namespace Tumbrook.Content;

/// <summary>The button that starts a run, wherever it stands.</summary>
public static class RunButtons
{
    static readonly IntVariable _boosterEnabled = new("BoosterEnabled", 1);

    // Well past the first hour, so that Go starts the run a new player asked for.
    static readonly IntVariable _boosterNumGamesFirst = new("BoosterNumGamesFirst", 16);
    static readonly IntVariable _boosterNumGamesInterval = new("BoosterNumGamesInterval", 3);

    public static UiRect Go(float width = 400, float height = 140, bool isChallenge = false) =>
        Ui.Button(Tone.Green, "GO_LABEL", width, height, "play")
            .Named("Go")
            .With(new GoButton(_boosterEnabled, _boosterNumGamesFirst, _boosterNumGamesInterval, isChallenge))
            .OnKey(Key.Enter);
}
