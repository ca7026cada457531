namespace Brindle.Engine;

/// <summary>Takes the mouse wheel while the pointer is on its object or below it.</summary>
public interface IWheelHandler : IPointerTarget
{
    void OnWheel(float notches);
}
