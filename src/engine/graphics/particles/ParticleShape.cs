namespace Brindle.Engine;

/// <summary>The pictures of the particle sheet, in its order, row by row.</summary>
public enum ParticleShape
{
    Puff,
    Glow,
    Twinkle,
    Star,
    Heart,
    Paper,
    Ring,
    Drop,
    Shard,
    Bolt,
    Flame,
    Streak,
    Swirl,
    Rays,
    Ball,
}
