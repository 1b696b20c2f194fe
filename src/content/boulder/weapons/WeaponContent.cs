namespace Tumbrook.Content;

/// <summary>Files every weapon's templates under names that begin with its type's, which is how the catalog finds them.</summary>
public static class WeaponContent
{
    public static void File(AssetIndex assets)
    {
        assets.AddWeapon(nameof(WeaponType.Cargo), Mounts.Cargo);
        Launchers.File(assets);
        Lances.File(assets);
        Blades.File(assets);
        Guns.File(assets);
        Explosives.File(assets);
        Homers.File(assets);
        Pulses.File(assets);
        Thrusters.File(assets);
        Anomalies.File(assets);
    }

    public static void AddWeapon(this AssetIndex assets, string name, Func<SceneObject> build) =>
        assets.AddTemplate("Weapons/" + name, build);
}
