namespace Brindle.Engine;

/// <summary>The ways in which a body may not move, along and about the world's axes.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,

    /// <summary>Leaves only moving in the x-y plane and turning about z.</summary>
    OffPlane = PositionZ | RotationX | RotationY,
    All = Position | Rotation,
}
