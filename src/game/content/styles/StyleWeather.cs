/*
 * Supplies looping weather particle styles built from one private base, which holds the emission
 * box, fall, lifetime and particle cap. Each property copies that base and sets its own shape and
 * changes, so a value it leaves out comes from the base, and an edit there reaches every style
 * that does not override it.
 */
namespace Brindle.Content;

/// <summary>Each fills a box of air, and is left behind as the box moves on.</summary>
static class StyleWeather
{
    static readonly ParticleStyle Drifting = new()
    {
        Loops = true,
        PlaysWhenEnabled = true,
        Burst = 70,
        Rate = 75,
        Limit = 240,
        Lifetime = (2, 3),
        Area = new(30, 22, 26),
        GrowIn = 0.15f,
        Direction = new(-0.4f, -1, 0),
        Spread = (0, 20),
        Speed = (1.5f, 3),
    };

    public static ParticleStyle Petals =>
        Drifting with
        {
            Shape = ParticleShape.Heart,
            Facing = ParticleFacing.Tumbling,
            Colors = [Color.Hex(0xFF8FB8), Color.Hex(0xFFC4DD), Color.Hex(0xFF6FA5)],
            Size = (0.3f, 0.5f),
            Spin = (90, 220),
        };

    /// <summary>
    /// At a mean lifetime of 2.5, a rate of 95 keeps about 238 alive, just under the inherited
    /// limit of 240.
    /// </summary>
    public static ParticleStyle Snow =>
        Drifting with
        {
            Shape = ParticleShape.Puff,
            Rate = 95,
            Size = (0.2f, 0.4f),
        };

    public static ParticleStyle Sprinkles =>
        Drifting with
        {
            Shape = ParticleShape.Star,
            Colors =
            [
                Color.Hex(0xFF5C9E),
                Color.Hex(0xFFE14D),
                Color.Hex(0x4DE0FF),
                Color.Hex(0xB580FF),
            ],
            Rate = 60,
            Size = (0.3f, 0.5f),
            Spin = (60, 180),
        };

    /// <summary>
    /// Rises where the base falls, and more slowly, but keeps the base's spread.
    /// </summary>
    public static ParticleStyle Fireflies =>
        Drifting with
        {
            Shape = ParticleShape.Twinkle,
            Colors = [Color.Hex(0xFFE27A), Color.Hex(0xFFB23D)],
            Shine = 0.4f,
            Size = (0.4f, 0.8f),
            Direction = Axis.Up,
            Speed = (0.4f, 1.2f),
        };
}
