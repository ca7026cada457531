namespace Brindle.Engine;

/// <summary>
/// What an emitter sends out. Lengths and directions are the world's, however the emitter's
/// object is scaled or turned; times are seconds and angles degrees.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Sends out nothing: for an emitter that only plays those below it.</summary>
    public static ParticleStyle None { get; } = new();

    public ParticleShape Shape { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that each has turned to when it dies.</summary>
    public Color? EndColor { get; init; }

    /// <summary>From covering what is behind (0) to only brightening it (1).</summary>
    public float Shine { get; init; }

    /// <summary>
    /// Draws a particle as if it were nearer the camera by this share of its size. A puff then
    /// bulges out of the ground in place of being cut by it; a halo, below 0, stays behind its thing.
    /// </summary>
    public float Nearness { get; init; }

    /// <summary>Particles sent at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> or while it loops.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; }
    public bool Loops { get; init; }
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>No more than this many live at once.</summary>
    public int Limit { get; init; } = 100;

    public Between Lifetime { get; init; } = 1;
    public Between Size { get; init; } = 0.3f;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The share of its life in which a particle pops up to size.</summary>
    public float GrowIn { get; init; } = 0.1f;

    /// <summary>The share of its life in which it fades away.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Particles are born in a box of this size about <see cref="Offset"/>.</summary>
    public Vector3 Area { get; init; }
    public Vector3 Offset { get; init; }

    public Between Speed { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The angle between a particle's way and <see cref="Direction"/>: up to 180 is all round.</summary>
    public Between Spread { get; init; }

    /// <summary>Living particles move along with the object; otherwise they are left behind.</summary>
    public bool Follows { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second, either way round. A particle that spins starts at any angle.</summary>
    public Between Spin { get; init; }

    public float SizeOf(in Particle particle)
    {
        float unborn = 1 - Maths.Clamp01(particle.Age / GrowIn);
        return particle.Size
            * (1 - unborn * unborn)
            * float.Lerp(1, EndScale, particle.Age * particle.Age);
    }

    public Color ColorOf(in Particle particle)
    {
        var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, particle.Age);
        return color.WithAlpha(color.A * Maths.Clamp01((1 - particle.Age) / FadeOut));
    }

    /// <summary>The same effect, larger or smaller.</summary>
    public ParticleStyle Scaled(float scale) =>
        this with
        {
            Size = Size * scale,
            Area = Area * scale,
            Offset = Offset * scale,
            Speed = Speed * scale,
            Gravity = Gravity * scale,
        };
}
