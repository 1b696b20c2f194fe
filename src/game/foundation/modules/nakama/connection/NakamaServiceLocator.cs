using System.Diagnostics.CodeAnalysis;

namespace QModules;

/// <summary>Finds the backend module's services by their interfaces.</summary>
public interface INakamaServiceLocator
{
    /// <summary>Files a service in place of any earlier one, and returns it.</summary>
    T Register<T>(T serviceInstance)
        where T : class;

    T GetService<T>()
        where T : class;

    bool TryGetService<T>([NotNullWhen(true)] out T? service)
        where T : class;
}

/// <summary>The game's one registry of backend services.</summary>
public sealed class NakamaServiceLocator : INakamaServiceLocator
{
    static readonly PerGame<NakamaServiceLocator> _instance = new(() => new());

    readonly Dictionary<Type, object> _serviceRegistry = [];

    public static NakamaServiceLocator Instance => _instance.Value;

    public T Register<T>(T serviceInstance)
        where T : class
    {
        _serviceRegistry[typeof(T)] = serviceInstance;
        return serviceInstance;
    }

    public T GetService<T>()
        where T : class =>
        TryGetService(out T? service)
            ? service
            : throw new NakamaServiceException($"{typeof(T).FullName} is not registered.");

    public bool TryGetService<T>([NotNullWhen(true)] out T? service)
        where T : class
    {
        service = (T?)_serviceRegistry.GetValueOrDefault(typeof(T));
        return service != null;
    }
}
