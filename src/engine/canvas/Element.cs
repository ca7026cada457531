namespace Brindle.Engine;

/// <summary>A component on an object that has a rectangle.</summary>
public abstract class Element : Component
{
    public UiRect Rect => field ??= Owner.Require<UiRect>();
}
