/*
 * Lets scene objects and components alike be asked whether they are destroyed.
 */
namespace Brindle.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}
