namespace Tumbrook.Game;

/// <summary>Plays every effect on a fixed ring of sources, so that a burst of impacts only ever cuts the oldest short.</summary>
public sealed partial class SoundManager : Component
{
    /// <summary>A sound by the name that the game plays it under.</summary>
    public sealed record AudioItem(string name, AudioClip audioClip, float volume = 1);

    public const string SOUND_ENABLED_KEY = "SOUND_ENABLED";
    public const int MAX_SOURCES = 32;

    const float LowestRandomPitch = 0.8f;
    const float HighestRandomPitch = 1.2f;
    const float LowestSlowMoPitch = 0.05f;

    static readonly PerGame<SoundManager?> _instance = new();
    static readonly PerGame<bool> _isEnabled = new();
    static readonly PerGame<Action<bool>?> _onEnableStateChanged = new();

    public required AudioItem[] audioItems;
    public required AudioSource audioSourceMusic;

    readonly AudioSource[] _audioSources = new AudioSource[MAX_SOURCES];
    int _currentAudioSourceIndex;
    bool _isMuted;
    float _preMuteAudio;

    /// <summary>Null until the main scene has first loaded.</summary>
    public static SoundManager? Instance => _instance.Value.OrNull() ?? Scene.Find<SoundManager>();

    /// <summary>The player's sound switch.</summary>
    public static ref bool isEnabled => ref _isEnabled.Value;

    public static ref Action<bool>? OnEnableStateChanged => ref _onEnableStateChanged.Value;

    public static void PlaySound(string name, bool randomPitch = false) =>
        PlaySound(name, randomPitch ? Rng.Range(LowestRandomPitch, HighestRandomPitch) : 1);

    public static void PlaySound(string name, float pitch)
    {
        if (Instance is not { } manager)
            Log.Warning("[SoundManager.PlaySound] No instance found.");
        else if (manager.FindAudioItem(name) is { } item)
            manager.PlaySound(item.audioClip, pitch, item.volume);
        else
            Log.Warning("[SoundManager.PlaySound] No Sound Found: " + name);
    }

    public static void PlayRandomSound(IReadOnlyList<string>? names, bool randomPitch = false)
    {
        if (names is { Count: > 0 })
            PlaySound(names.RandomElement(), randomPitch);
    }

    public void PlaySound(AudioClip clip, float pitch, float volume)
    {
        if (!isEnabled)
            return;
        _currentAudioSourceIndex = (_currentAudioSourceIndex + 1) % MAX_SOURCES;
        var source = _audioSources[_currentAudioSourceIndex];
        source.Stop();
        (source.clip, source.pitch, source.volume) = (clip, pitch, volume);
        source.Play();
    }

    /// <summary>A missing sound is a bug, and is logged as a fault so that tests and playtests fail on it.</summary>
    public AudioItem? FindAudioItem(string name)
    {
        foreach (var item in audioItems)
        {
            if (item.name == name)
                return item;
        }
        Log.Fault("Sound not found! - " + name);
        return null;
    }

    public void ToggleSounds()
    {
        isEnabled = !isEnabled;
        SaveController.SetInt(SOUND_ENABLED_KEY, isEnabled ? 1 : 0, SaveController.SaveLocation.LocalOnly);
        if (isEnabled)
            audioSourceMusic.Play();
        else
            audioSourceMusic.Stop();
        AudioMixer.masterVolume = isEnabled ? 1 : 0;
        OnEnableStateChanged?.Invoke(isEnabled);
    }

    /// <summary>Silences the output for a while, leaving the player's switch alone.</summary>
    public void MuteAudio()
    {
        if (_isMuted)
            return;
        _isMuted = true;
        _preMuteAudio = AudioMixer.masterVolume;
        AudioMixer.masterVolume = 0;
    }

    public void UnmuteAudio()
    {
        if (!_isMuted)
            return;
        _isMuted = false;
        AudioMixer.masterVolume = _preMuteAudio;
    }

    protected override void OnCreate()
    {
        if (!this.BecomeInstance(_instance))
            return;
        for (int i = 0; i < MAX_SOURCES; i++)
            _audioSources[i] = sceneObject.Add(new AudioSource());
        isEnabled = SaveController.GetInt(SOUND_ENABLED_KEY, 1) == 1;
    }

    protected override void Update()
    {
        if (!isEnabled)
            return;
        FollowSlowMotion();
        FollowGameState();
    }

    // Nothing resets the pitches afterwards: each new sound sets its own.
    void FollowSlowMotion()
    {
        if (Time.timeScale is <= 0 or >= 1)
            return;
        foreach (var source in _audioSources)
            source.pitch = MathF.Max(Time.timeScale, LowestSlowMoPitch);
    }
}
