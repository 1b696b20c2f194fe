namespace Tumbrook.Game;

/// <summary>Something that a weapon fires or drives, and that takes its numbers from that weapon.</summary>
public class SubWeapon : Component
{
    BaseWeapon? _source;

    /// <summary>Set by the spawner after creating the object and before its start. Only the first write counts.</summary>
    public BaseWeapon source
    {
        get => _source ?? throw new InvalidOperationException($"{this} has not been given its weapon yet.");
        set
        {
            if (hasSource)
                return;
            _source = value;
            OnSetBaseWeapon();
        }
    }

    public bool hasSource => _source is not null;

    public Weapon weapon => source.weapon;

    public WeaponVariable.UpgradeLevel weaponUpgrade => source.weaponUpgrade;

    protected virtual void OnSetBaseWeapon() { }
}
