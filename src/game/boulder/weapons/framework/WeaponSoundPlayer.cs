namespace Tumbrook.Game;

/// <summary>Plays a sound when a weapon's animation switches it on.</summary>
public sealed class WeaponSoundPlayer : Component
{
    /// <summary>Seconds of silence after being enabled, while the animation finds its first pose.</summary>
    const float SETTLING_TIME = 1;

    /// <summary>One of these is played at random.</summary>
    public required List<string> soundName;

    float _enableTime;

    public bool currentState { get; private set; }

    public void SetActivated(bool newState)
    {
        if (Time.time - _enableTime <= SETTLING_TIME)
            return;
        if (newState && !currentState)
            SoundManager.PlaySound(soundName.RandomElement(), randomPitch: true);
        currentState = newState;
    }

    protected override void OnEnable() => _enableTime = Time.time;
}
