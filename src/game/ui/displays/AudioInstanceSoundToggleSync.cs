namespace Tumbrook.Game;

/// <summary>Keeps the audio source on its object in step with the sound switch.</summary>
public sealed class AudioInstanceSoundToggleSync : Component
{
    protected override void Start()
    {
        SoundManager.OnEnableStateChanged += Sync;
        Sync(SoundManager.isEnabled);
    }

    protected override void OnDestroy() => SoundManager.OnEnableStateChanged -= Sync;

    void Sync(bool isOn) => GetComponent<AudioSource>()?.enabled = isOn;
}
