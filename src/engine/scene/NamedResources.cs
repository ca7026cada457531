namespace Brindle.Engine;

/// <summary>Clips and templates that rules ask for by name. Each is made when first asked for.</summary>
public static class NamedResources
{
    static readonly Dictionary<string, Lazy<object>> Entries = [];

    static NamedResources() => ProcessState.OnReset(Entries.Clear);

    public static void Define(string name, Func<object> make) => Entries[name] = new(make);

    /// <summary>Null when the name is unknown or stands for something else.</summary>
    public static T? Load<T>(string name)
        where T : class => Entries.GetValueOrDefault(name)?.Value as T;
}
