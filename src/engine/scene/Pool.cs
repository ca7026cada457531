namespace Brindle.Engine;

/// <summary>Keeps copies of templates, switched off, to be used again.</summary>
public static class Pool
{
    static readonly Dictionary<Template, Stack<SceneObject>> Idle = [];
    static readonly Dictionary<SceneObject, Template> Lent = [];

    static Pool() =>
        ProcessState.OnReset(() =>
        {
            Idle.Clear();
            Lent.Clear();
        });

    /// <summary>An active copy, otherwise as its last user left it.</summary>
    public static T Take<T>(Template<T> template)
        where T : Component
    {
        if (!Idle.TryGetValue(template, out var idle))
            Idle[template] = idle = [];
        if (!idle.TryPop(out var copy) || copy.IsDestroyed)
            copy = template.Make().Owner;

        Lent[copy] = template;
        copy.SetActive(true);
        return copy.Require<T>();
    }

    /// <summary>Switches the object off. Returning it twice, or a stranger, does no more than that.</summary>
    public static void Return(SceneObject copy)
    {
        copy.SetActive(false);
        if (Lent.Remove(copy, out var template))
            Idle[template].Push(copy);
    }
}
