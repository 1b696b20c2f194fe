namespace Tumbrook.Platform;

/// <summary>The providers that stand behind the game's interfaces to the outside world.</summary>
public sealed class ServiceSet
{
    readonly Dictionary<Type, Lazy<object>> _providers = [];

    /// <summary>Sets or replaces a provider. It is made at first use, inside the running game.</summary>
    public ServiceSet Set<T>(Func<T> create)
        where T : class
    {
        _providers[typeof(T)] = new Lazy<object>(create, LazyThreadSafetyMode.None);
        return this;
    }

    public T Get<T>()
        where T : class =>
        _providers.TryGetValue(typeof(T), out var provider)
            ? (T)provider.Value
            : throw new InvalidOperationException($"The game was started without a provider of {typeof(T).Name}.");
}

/// <summary>The running game's providers.</summary>
public static class Services
{
    public static T Get<T>()
        where T : class => Engine.Current.services.Get<T>();
}
