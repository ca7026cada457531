namespace Brindle.Engine;

public interface IClickHandler : IPointerTarget
{
    /// <summary>The pointer went down and up on this object, and dragged nothing in between.</summary>
    void OnClick();
}
