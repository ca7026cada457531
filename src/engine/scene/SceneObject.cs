namespace Brindle.Engine;

/// <summary>
/// A node of a scene, with a pose, children and components. A new object belongs to no scene and
/// takes no steps, so it can be built whole; it comes alive when it is put into a loaded scene.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    readonly List<SceneObject> _children = [];
    readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31, for cameras and for the physics.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Changes whenever a child comes, goes, or is switched on or off.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a loaded scene, and switched on like all that are above it.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        Parent?.ChildrenVersion += 1;
        Refresh([this]);
    }

    /// <summary>Makes an empty child, on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Takes an object as the last child. It keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.MoveUnder(this, Scene);
        Refresh([child]);
        return child;
    }

    /// <summary>Moves under another parent, or to the top of its scene, keeping its world pose.</summary>
    public void Reparent(SceneObject? parent)
    {
        if (parent == Parent)
            return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        MoveUnder(parent, parent?.Scene ?? Scene);
        (Position, Rotation, Scale) = (position, rotation, scale);
        Refresh([this]);
    }

    /// <summary>The object and all below it go at the end of the tick.</summary>
    public void Destroy() => Steps.Doom(this);

    public void DestroyChildren() => _children.ForEach(Steps.Doom);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>
    /// Brings whole trees in line with their switches before any component hears of it, then tells
    /// the components in the order in which they were added.
    /// </summary>
    internal static void Refresh(ReadOnlySpan<SceneObject> trees)
    {
        List<Component>? affected = null;
        foreach (var tree in trees)
            tree.UpdateActivity(ref affected);
        affected?.Sort(static (a, b) => a.InstanceNumber.CompareTo(b.InstanceNumber));
        affected?.ForEach(static component => component.Synchronise());
    }

    internal void MoveUnder(SceneObject? parent, Scene? scene)
    {
        for (var above = parent; above != null; above = above.Parent)
            if (above == this)
                throw new InvalidOperationException($"'{Name}' cannot be put under itself.");

        Unlink();
        Parent = parent;
        if (parent == null)
            scene?.AddRoot(this);
        else
        {
            parent._children.Add(this);
            parent.ChildrenVersion++;
        }
        JoinScene(scene);
        LastMove = ++_moves;
        InvalidatePose();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        DestroyTree();
        Unlink();
    }

    void DestroyTree()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in _children.ToArray())
            child.DestroyTree();
    }

    void Unlink()
    {
        if (Parent == null)
            Scene?.RemoveRoot(this);
        else if (Parent._children.Remove(this))
            Parent.ChildrenVersion++;
    }

    void JoinScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.JoinScene(scene);
    }

    void UpdateActivity(ref List<Component>? affected)
    {
        bool active = IsActive && !IsDestroyed && (Parent?.IsLive ?? Scene?.IsLoaded ?? false);
        if (active == IsLive)
            return;

        IsLive = active;
        if (_components.Count > 0)
            (affected ??= []).AddRange(_components);
        foreach (var child in _children)
            child.UpdateActivity(ref affected);
    }
}
