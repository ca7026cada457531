namespace Brindle.Engine;

/// <summary>A recipe for an object, for a rule that makes objects without knowing how they look.</summary>
/// <param name="build">Builds a new copy, in no scene yet.</param>
public class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A live copy under a parent, or at the top of <see cref="Scenes.Current"/>.</summary>
    public SceneObject Make(SceneObject? parent = null) => Place(build(), parent);

    /// <summary>The copy already has this world pose in its creation steps.</summary>
    public SceneObject Make(Vector3 position, Quaternion rotation)
    {
        var copy = build();
        copy.SetPose(position, rotation);
        return Place(copy, null);
    }

    static SceneObject Place(SceneObject copy, SceneObject? parent) =>
        parent?.AddChild(copy) ?? Scenes.Current.Add(copy);
}

/// <summary>A template known by a component on the top object of its copies.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Owner)
    where T : Component
{
    public new T Make(SceneObject? parent = null) => base.Make(parent).Require<T>();
}
