namespace Brindle.Engine;

public enum BodyMotion
{
    /// <summary>Moved by forces and contacts. Moving its object, or a parent, teleports it.</summary>
    Dynamic,

    /// <summary>
    /// Moved by its object. A move made in the physics step pushes and carries other bodies; any
    /// other move teleports it.
    /// </summary>
    Kinematic,

    /// <summary>Goes where its object goes and reports what it overlaps. Nothing feels it but triggers.</summary>
    Follower,
}
