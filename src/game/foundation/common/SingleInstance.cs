namespace Brindle.Foundation;

/// <summary>A controller of which the game has one, known from its creation step on.</summary>
public abstract class SingleInstance<T> : Component
    where T : SingleInstance<T>
{
    static T? _instance;

    static SingleInstance() => ProcessState.OnReset(() => _instance = null);

    public static T Instance =>
        _instance ?? throw new InvalidOperationException($"No {typeof(T).Name} exists yet.");

    protected static bool HasInstance => _instance != null;

    protected override void OnCreate() => _instance = (T)this;
}
