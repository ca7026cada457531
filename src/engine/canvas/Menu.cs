namespace Brindle.Engine;

/// <summary>A whole screen, of which one is shown at a time.</summary>
public abstract class Menu : Component
{
    public virtual void Show() => Owner.SetActive(true);

    public virtual void Hide() => Owner.SetActive(false);
}
