/*
 * Keeps the components due for one kind of step and runs them in order. Add lists a component and
 * marks its bit in ListedSteps, Run sorts when needed and takes the steps, and DropIdle then
 * unlists whoever stopped running or no longer wants the step.
 */
namespace Brindle.Engine;

/// <summary>The running components that take one kind of step.</summary>
sealed class StepList(StepKinds kind)
{
    readonly List<Component> _components = [];
    bool _sorted = true;

    public void Add(Component component)
    {
        // Zero unless this kind is wanted and not yet listed, so a component never steps twice in
        // one run.
        if ((component.WantedSteps & ~component.ListedSteps & kind) == 0)
            return;
        component.ListedSteps |= kind;
        _components.Add(component);
        _sorted = false;
    }

    public void Clear() => _components.Clear();

    public void Run()
    {
        // List.Sort is unstable, so the instance number settles equal orders.
        if (!_sorted)
            _components.Sort(
                static (a, b) =>
                    (a.StepOrder, a.InstanceNumber).CompareTo((b.StepOrder, b.InstanceNumber))
            );
        _sorted = true;

        // The count is fixed first: a component added during the run waits for the next one.
        for (int i = 0, count = _components.Count; i < count; i++)
            if (_components[i].IsRunning)
                _components[i].TakeStep(kind);
        DropIdle();
    }

    void DropIdle()
    {
        int kept = 0;
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsRunning && (component.WantedSteps & kind) != 0)
                _components[kept++] = component;
            else
                component.ListedSteps &= ~kind;
        }
        _components.RemoveRange(kept, _components.Count - kept);
    }
}
