namespace Tumbrook.Game;

/// <summary>Silences the looping sound on its object during a pause, after the run and while sound is switched off.</summary>
public sealed class WeaponHum : Component
{
    public static bool isAudible =>
        SoundManager.isEnabled && StateController.isGameRunning && !SlowMoController.instance.isTimeStopped;

    AudioSource sound => field ??= RequireComponent<AudioSource>();

    protected override void OnEnable() => Update();

    protected override void Update() => sound.mute = !isAudible;
}
