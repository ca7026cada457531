namespace Brindle.Engine;

/// <summary>A view model that views find by its type's name, and that tells them what changed.</summary>
public abstract class DataSource : Component
{
    static readonly Dictionary<string, DataSource> Registered = [];

    static DataSource() => ProcessState.OnReset(Registered.Clear);

    /// <summary>Carries the name of the property.</summary>
    public event Action<string>? Changed;

    public static DataSource? Find(string name) =>
        Registered.GetValueOrDefault(name) is { IsDestroyed: false } source ? source : null;

    protected void Register() => Registered[GetType().Name] = this;

    protected void Notify(string property) => Changed?.Invoke(property);
}
