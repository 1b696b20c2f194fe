namespace Tumbrook.Game;

/// <summary>The laser's mount. The turret works by itself for the whole run, so firing changes nothing in it.</summary>
public sealed class LaserWeapon : ActiveTimeWeapon
{
    protected override void OnGameStart()
    {
        base.OnGameStart();
        Boulder.Instance.weapons.GetSubWeapon<LaserController>()?.SetActive(true);
    }
}
