/*
 * Checks what can be heard, by looking at the sources that are playing and not at the calls that
 * were made. The music property names the current track, and Playing finds sounds by the start of
 * their clip's name. State changes and switches take effect with the next step, so most checks
 * come after one.
 */
namespace Tumbrook.Tests;

public sealed class SoundTests : IDisposable
{
    readonly TestGame _game = TestGame.AtHub();

    /// <summary>
    /// Looked up at each use, so that it is the current manager after a relaunch too.
    /// </summary>
    static SoundManager manager => SoundManager.Instance!;

    /// <summary>
    /// Null when the source is not playing, so a null here stands for silence.
    /// </summary>
    static string? music => manager.audioSourceMusic is { isPlaying: true } source ? source.clip?.name : null;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_music_follows_the_game_state()
    {
        Assert.Equal(SoundManager.MenuTrackName, music);

        StateController.instance.gameState = StateController.State.GameOver;
        _game.Step();
        // The track in this state is not fixed, so any of the listed ones will do.
        Assert.Contains(music, SoundManager.trackNames);

        StateController.instance.gameState = StateController.State.MainMenu;
        _game.Step();
        Assert.Equal(SoundManager.MenuTrackName, music);
    }

    [Fact]
    public void The_switch_silences_the_game_across_launches_and_losing_focus_only_mutes_it()
    {
        _game.engine.SetFocus(false);
        Assert.Equal(0, AudioMixer.masterVolume);
        _game.engine.SetFocus(true);
        Assert.Equal(1, AudioMixer.masterVolume);

        manager.ToggleSounds();
        // The relaunch shows that the switch is saved, as neither a new sound nor the music starts
        // afterwards.
        _game.Relaunch();
        SoundManager.PlaySound("zap1");
        Assert.Empty(Playing("zap"));
        Assert.Null(music);

        manager.ToggleSounds();
        _game.Step();
        Assert.Equal(SoundManager.MenuTrackName, music);
    }

    [Fact]
    public void A_burst_cuts_the_oldest_sound_and_a_horde_groans_one_at_a_time()
    {
        SoundManager.PlaySound("zap1");
        // The zap and MAX_SOURCES stabs are one sound too many, so the last stab takes the place
        // of the zap, the oldest.
        for (int i = 0; i < SoundManager.MAX_SOURCES; i++)
            SoundManager.PlaySound("stab1");
        Assert.Equal((0, SoundManager.MAX_SOURCES), (Playing("zap").Count(), Playing("stab").Count()));

        SoundManager.PlayRandomZombieSound();
        SoundManager.PlayRandomZombieSound();
        var groan = Assert.Single(Playing("zombie_"));

        Time.timeScale = 0.02f;
        _game.Step();
        // The pitch of the groan drops with the time scale but stops at 0.05, above the scale of
        // 0.02, and the music keeps its pitch.
        Assert.Equal((0.05f, 1f), (groan.pitch, manager.audioSourceMusic.pitch));
    }

    [Fact]
    public void A_missing_sound_fails_the_run()
    {
        SoundManager.PlaySound("kazoo solo");

        // PlaySound itself does not throw, the failure comes out at the next step.
        Assert.Contains("Sound not found! - kazoo solo", Assert.Throws<GameFailure>(() => _game.Step()).Message);
    }

    [Fact]
    public void A_weapons_clip_sounds_only_when_it_switches_on_and_not_while_it_settles()
    {
        var player = new WeaponSoundPlayer { soundName = ["stab1", "stab2"] };
        Scene.Add(new SceneObject("Clip") { player });
        int Stabs() => Playing("stab").Count();

        player.SetActivated(true);
        // Just after it was added, the player ignores the call altogether: there is no sound, and
        // the state stays false.
        Assert.Equal((0, false), (Stabs(), player.currentState));

        _game.Run(1.1f);
        player.SetActivated(true);
        player.SetActivated(true);
        // The second call changes nothing and so is silent.
        Assert.Equal((1, true), (Stabs(), player.currentState));
        player.SetActivated(false);
        player.SetActivated(true);
        // Switching off made no sound, switching on again made the second.
        Assert.Equal(2, Stabs());
    }

    /// <summary>
    /// The query runs anew at each enumeration. Comparing with true leaves out sources that have no
    /// clip.
    /// </summary>
    static IEnumerable<AudioSource> Playing(string prefix) =>
        AudioMixer.playing.Where(source => source.clip?.name.StartsWith(prefix) == true);
}
