namespace Brindle.Engine;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>False while the scene is being built.</summary>
    public bool IsLoaded { get; private set; }

    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Puts an object at the top of this scene. It keeps its local pose.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveUnder(null, this);
        SceneObject.Refresh([root]);
        return root;
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Open()
    {
        IsLoaded = true;
        SceneObject.Refresh([.. _roots]);
    }

    internal void Close()
    {
        IsLoaded = false;
        SceneObject.Refresh([.. _roots]);
        while (_roots.Count > 0)
            _roots[^1].DestroyNow();
    }
}
