namespace Brindle.Engine;

/// <summary>Keeps the pointer from what lies behind: for a scrim, a backdrop or a dialog's box.</summary>
public sealed class PointerBlocker : Element, IPointerTarget;
