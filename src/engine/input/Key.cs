/*
 * Names the keys that KeyPressed carries and Input.WasPressed looks up.
 */
namespace Brindle.Engine;

public enum Key
{
    Escape,
    Space,
    Backspace,
    Enter,
    T,
}
