namespace Tumbrook.Game;

/// <summary>Gives the weapon on its object a sound and a show of its own at each shot. It changes nothing in the run.</summary>
public sealed class WeaponFlourish : Component
{
    public required string sound;

    /// <summary>Played at each shot.</summary>
    public ParticleSystem? burst;

    /// <summary>Shown for as long as an <see cref="ActiveTimeWeapon"/> is active.</summary>
    public SceneObject? aura;

    BaseWeapon weapon => field ??= RequireComponent<BaseWeapon>();

    protected override void OnCreate() => weapon.EventFired += Show;

    protected override void Update() => aura?.SetActive(weapon is ActiveTimeWeapon { isWeaponActive: true });

    void Show()
    {
        SoundManager.PlaySound(sound, randomPitch: true);
        burst?.Play();
    }
}
