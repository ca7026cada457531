namespace Brindle.UI;

/// <summary>Swings its element across the whole width of the parent.</summary>
public sealed class MoveHand(float speed = 1) : Element
{
    readonly float _speed = speed;

    protected override void OnFrame() =>
        Rect.Offset = new((Rect.Parent?.Width ?? 0) * MathF.Sin(Time.Now * _speed) * 0.5f, 0);
}
