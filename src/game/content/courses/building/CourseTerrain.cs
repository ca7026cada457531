namespace Brindle.Content;

/// <summary>What a stretch of a course asks of a rider's wheels.</summary>
public enum CourseTerrain
{
    Road,
    Gap,
    Stairs,
    Tunnel,
    Ice,
    Water,
    Lava,
    Sticky,
    Crates,
    Trampoline,
    Bridge,
    Clutter,
    Platforms,
    Flight,
}
