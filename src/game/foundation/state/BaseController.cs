namespace Tumbrook.Game;

/// <summary>A component that owns one concern of the main scene and is made anew by every scene load.</summary>
public abstract class BaseController : Component
{
    /// <summary>Higher initialises first.</summary>
    public virtual int priority => 0;

    /// <summary>Called once by the <see cref="ControllersInitializer"/>, before this component's own creation step.</summary>
    public abstract void Initialize();
}
