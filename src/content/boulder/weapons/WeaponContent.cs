namespace Tumbrook.Content;

/// <summary>Files every weapon's templates under the names that the catalog lists for it.</summary>
public static class WeaponContent
{
    public static void File(AssetIndex assets)
    {
        Launchers.File(assets);
        Lances.File(assets);
    }

    public static void AddWeapon(this AssetIndex assets, string name, Func<SceneObject> build) =>
        assets.AddTemplate("Weapons/" + name, build);
}
