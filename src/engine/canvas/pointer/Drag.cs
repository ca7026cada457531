namespace Brindle.Engine;

/// <summary>Where on the screen the pointer went down, and where it is now.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position)
{
    public Vector2 Travel => Position - Start;

    public bool IsHorizontal => MathF.Abs(Travel.X) > MathF.Abs(Travel.Y);
}
