namespace Tumbrook.Content;

/// <summary>Files the boulder's effects and weapons, and puts the boulder and its camera into the main scene.</summary>
public static class BoulderContent
{
    /// <summary>Units per second squared. Twice the real thing, or a boulder this size would seem to float.</summary>
    public const float Gravity = 20;

    public static void File(AssetIndex assets)
    {
        BoulderEffects.File(assets);
        WeaponContent.File(assets);
    }

    public static void AddTo(MainScene scene)
    {
        SceneObject rig = BoulderRig.Build();
        scene.world.Add(rig);
        scene.world.Add(RunCamera.Build(rig.GetComponentInChildren<Boulder>()!.sceneObject));
    }
}
