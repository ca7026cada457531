/*
 * Holds the work that components and objects have pending: one list for each kind of step, and
 * queues for starts and destructions. Other code enqueues or enlists here, and nothing happens
 * until the matching Run method is called. All of it is static, so a process reset has to empty
 * it.
 */
namespace Brindle.Engine;

/// <summary>Who is due for which step of the tick.</summary>
static class Steps
{
    public static readonly StepList Physics = new(StepKinds.Physics);
    public static readonly StepList Frame = new(StepKinds.Frame);
    public static readonly StepList Late = new(StepKinds.Late);

    static readonly Queue<Component> Unstarted = [];
    static readonly Queue<Component> DoomedComponents = [];
    static readonly Queue<SceneObject> DoomedObjects = [];

    static Steps() =>
        ProcessState.OnReset(() =>
        {
            Physics.Clear();
            Frame.Clear();
            Late.Clear();
            Unstarted.Clear();
            DoomedComponents.Clear();
            DoomedObjects.Clear();
        });

    public static void AwaitStart(Component component) => Unstarted.Enqueue(component);

    public static void Enlist(Component component)
    {
        // Each list takes the component only if it wants that kind and is not listed there yet, so
        // enlisting again does no harm.
        Physics.Add(component);
        Frame.Add(component);
        Late.Add(component);
    }

    public static void Doom(Component component) => DoomedComponents.Enqueue(component);

    public static void Doom(SceneObject sceneObject) => DoomedObjects.Enqueue(sceneObject);

    public static void RunStarts()
    {
        // A component queued by another's start step is started in this same call.
        while (Unstarted.TryDequeue(out var component))
            component.TakeStartStep();
    }

    public static void RunDestructions()
    {
        // A destruction step may doom more of either kind, and those go in this tick too.
        while (DoomedObjects.Count + DoomedComponents.Count > 0)
        {
            // Objects go first; a component is taken only while no object waits.
            if (DoomedObjects.TryDequeue(out var sceneObject))
                sceneObject.DestroyNow();
            else if (DoomedComponents.TryDequeue(out var component))
                component.Owner.RemoveNow(component);
        }
    }
}
