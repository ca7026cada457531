/*
 * Logs its lifecycle callbacks under its name in a list that several spies can share, which shows
 * a test their relative order.
 */
namespace Brindle.Engine.Tests;

/// <summary>Writes down each step that it takes.</summary>
sealed class Spy(string name, List<string> steps) : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => steps.Add($"{name} create");

    protected override void OnStart() => steps.Add($"{name} start");

    protected override void OnFrame()
    {
        // Logged before the call, so the frame is noted even when EachFrame throws.
        steps.Add($"{name} frame");
        EachFrame?.Invoke();
    }

    protected override void OnDisabled() => steps.Add($"{name} disable");

    protected override void OnDestroyed() => steps.Add($"{name} destroy");
}
