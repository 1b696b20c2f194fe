namespace Tumbrook.Game;

/// <summary>A controller that can be reached from anywhere through <see cref="instance"/>.</summary>
public abstract class GenericBaseController<T> : BaseController
    where T : GenericBaseController<T>
{
    static readonly PerGame<T?> _instance = new();

    /// <summary>The main scene's controller. Code that also runs in other scenes must expect null there.</summary>
    public static T instance => (_instance.Value = _instance.Value.OrNull() ?? Scene.Find<T>())!;
}
