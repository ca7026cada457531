namespace Brindle.Engine;

public sealed partial class SceneObject
{
    public IReadOnlyList<Component> Components => _components;

    /// <summary>On an object that is already alive, the component's creation step runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Synchronise();
        return component;
    }

    /// <summary>The first component of a class or an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>All on the objects of <see cref="Tree"/>, in its order.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(o => o._components.OfType<T>())];

    /// <summary>
    /// This object and all below it, parents first. Unless asked for, a child that is switched off
    /// is left out with all it holds.
    /// </summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        Gather(this);
        return found;

        void Gather(SceneObject sceneObject)
        {
            found.Add(sceneObject);
            foreach (var child in sceneObject._children)
                if (includeInactive || child.IsActive)
                    Gather(child);
        }
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
    }
}
