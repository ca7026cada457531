/*
 * Turns a click that Control lets through into the Clicked event.
 */
namespace Brindle.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void Activate() => Clicked?.Invoke();
}
