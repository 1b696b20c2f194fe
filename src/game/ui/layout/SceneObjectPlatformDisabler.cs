namespace Tumbrook.Game;

/// <summary>Switches its object off on some platforms.</summary>
public sealed class SceneObjectPlatformDisabler : Component
{
    public bool IOS;
    public bool Android;

    /// <summary>Every desktop.</summary>
    public bool Other;

    protected override void OnCreate()
    {
        if (
            OperatingSystem.IsAndroid() ? Android
            : OperatingSystem.IsIOS() ? IOS
            : Other
        )
            sceneObject.SetActive(false);
    }
}
