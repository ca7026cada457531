namespace Brindle.ServiceLocator;

/// <summary>The one slot in which the long-lived controller of a type is found. Main thread only.</summary>
public static class Service<T>
    where T : class
{
    static T? _instance;

    static Service() => ProcessState.OnReset(() => _instance = null);

    public static bool Exists => _instance != null;

    public static T? Get() => _instance;

    /// <summary>For a caller that cannot work without the service.</summary>
    public static T Require() =>
        _instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered yet.");

    public static void Register(T? instance, bool ignoreExisting = false)
    {
        if (Exists && !ignoreExisting)
            throw new InvalidOperationException(
                $"Trying to register \"{typeof(T).Name}\" as service - when this type is already registered!"
            );
        _instance = instance
            ?? throw new InvalidOperationException("Trying to register null instance as service!");
    }

    public static void Unregister(T? instance, bool force = false)
    {
        if (force || ReferenceEquals(instance, _instance))
            _instance = null;
    }
}
