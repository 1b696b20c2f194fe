/*
 * Runs the music on a single source and changes track when the game moves between the main menu
 * and any other state. While sound is on, the manager's Update polls through FollowGameState,
 * which compares the state with wasMenu and calls PlayMusic on a difference.
 */
namespace Tumbrook.Game;

public sealed partial class SoundManager
{
    public const string MenuTrackName = "menu_music";

    public static readonly IReadOnlyList<string> trackNames = ["game_music1", "game_music2"];

    static readonly PerGame<bool> _wasMenu = new();

    /// <summary>Whether the music that is set up is the menu's.</summary>
    public static ref bool wasMenu => ref _wasMenu.Value;

    public static void PlayMusic(string name, bool looped)
    {
        // With sound off the request is dropped, not remembered.
        if (!isEnabled || Instance is not { } manager || manager.FindAudioItem(name) is not { } item)
            return;
        var source = manager.audioSourceMusic;
        source.Stop();
        (source.clip, source.loop, source.volume) = (item.audioClip, looped, item.volume);
        source.Play();
    }

    public static void PlayRandomMusic(bool looped) => PlayMusic(trackNames.RandomElement(), looped);

    /// <summary>
    /// Lasts until the next PlayMusic, which sets the track's own volume.
    /// </summary>
    public static void SetMusicVolume(float volume)
    {
        if (Instance is { } manager)
            manager.audioSourceMusic.volume = volume;
        else
            Log.Warning("[SoundManager.SetMusicVolume] No instance found.");
    }

    static void FollowGameState()
    {
        if (StateController.instance is not { } state)
            return;
        bool isMenu = state.gameState == StateController.State.MainMenu;
        // GameRunning to GameOver is false on both sides, so the run's track plays on.
        if (isMenu == wasMenu)
            return;
        wasMenu = isMenu;
        if (isMenu)
            PlayMusic(MenuTrackName, looped: true);
        else
            PlayRandomMusic(looped: true);
    }
}
