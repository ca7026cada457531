namespace Brindle.Desktop;

/// <summary>Holds each input event until the tick of its time.</summary>
public sealed class InputBacklog
{
    readonly Queue<(TimeSpan When, InputEvent Event)> _waiting = [];
    TimeSpan _deliveredUntil;

    public void Add(TimeSpan when, InputEvent inputEvent) => _waiting.Enqueue((when, inputEvent));

    /// <summary>
    /// Hands the engine one tick's events. The ticks of a frame share out the time since the last
    /// ones, and each sees the pointer where it was at its own time, so a stroke keeps its shape on
    /// a slow machine.
    /// </summary>
    /// <param name="ticksLeft">In this frame, counting the coming one.</param>
    public void Deliver(TimeSpan now, int ticksLeft = 1)
    {
        _deliveredUntil += (now - _deliveredUntil) / ticksLeft;
        while (_waiting.TryPeek(out var next) && next.When <= _deliveredUntil)
            Input.Post(_waiting.Dequeue().Event);
    }
}
