namespace Brindle.Harness;

/// <summary>The shapes that the tutorial hand teaches.</summary>
public enum WheelShape
{
    Circle,
    SmallCircle,
    Star,
    Line,
}
