namespace Brindle.Engine;

/// <summary>
/// Sends out particles in game time. Playing, stopping and clearing also reach the emitters on
/// the objects directly below its own, and theirs. Disabling it stops and clears it.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawable
{
    Particle[] _particles = [];
    float _playedFor;
    float _owed;
    Vector3 _lastPosition;

    public ParticleStyle Style { get; } = style;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; } = style.Rate;

    public bool IsEmitting { get; private set; }

    /// <summary>Still emitting, or some particle of its own still lives.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count { get; private set; }
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, Count);

    /// <summary>Starts from the beginning; one that loops and is under way just carries on.</summary>
    public void Play()
    {
        Begin();
        ForEachChild(static child => child.Play());
    }

    /// <summary>Stops emitting. Living particles live out their time unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        ForEachChild(static child => child.Stop());
        if (clear)
            Clear();
    }

    public void Clear()
    {
        Count = 0;
        ForEachChild(static child => child.Clear());
    }

    /// <summary>Sends out this many particles of its own now, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(Owner.Position);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Style.PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsEmitting, Count) = (false, 0);
    }

    protected override void OnLateFrame()
    {
        if (Count > 0)
            Advance(Time.Delta);
        if (IsEmitting)
            Flow(Time.Delta);
    }

    void Begin()
    {
        if (IsEmitting && Style.Loops)
            return;
        (IsEmitting, _playedFor, _owed, _lastPosition) = (true, 0, 0, Owner.Position);
        Emit(Style.Burst);
    }

    void ForEachChild(Action<ParticleEmitter> action)
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Get<ParticleEmitter>() is { } child)
                action(child);
        }
    }

    void Flow(float seconds)
    {
        var position = Owner.Position;
        _owed += Rate * seconds;

        // Spread over the way travelled, or a fast emitter would leave clumps.
        for (; _owed >= 1; _owed--)
            Spawn(Vector3.Lerp(_lastPosition, position, Rng.Effects.Value()));
        _lastPosition = position;
        _playedFor += seconds;
        IsEmitting = Style.Loops || _playedFor < Style.Duration;
    }

    void Advance(float seconds)
    {
        var fall = Vector3.UnitY * Style.Gravity * seconds;
        var kept = MathF.Exp(-Style.Drag * seconds);
        var living = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += particle.Ageing * seconds;
            particle.Velocity = (particle.Velocity - fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < 1)
                _particles[living++] = particle;
        }
        Count = living;
    }

    void Spawn(Vector3 origin)
    {
        if (Count == Style.Limit)
            return;
        if (_particles.Length == 0)
            _particles = new Particle[Style.Limit];

        var place = Style.Offset + Style.Area * new Vector3(Signed(), Signed(), Signed()) / 2;
        var spin = float.DegreesToRadians(Style.Spin.Draw()) * MathF.CopySign(1, Signed());
        _particles[Count++] = new Particle
        {
            Position = (Style.Follows ? Vector3.Zero : origin) + place,
            Velocity = Heading() * Style.Speed.Draw(),
            Color = Rng.Effects.Pick(Style.Colors),
            Size = Style.Size.Draw(),
            Angle = spin == 0 ? 0 : Signed() * MathF.PI,
            Spin = spin,
            Ageing = 1 / Style.Lifetime.Draw(),
        };
    }

    /// <summary>Drawn evenly from the part of a sphere that the spread allows.</summary>
    Vector3 Heading()
    {
        var along = Rng.Effects.Range(
            MathF.Cos(float.DegreesToRadians(Style.Spread.Most)),
            MathF.Cos(float.DegreesToRadians(Style.Spread.Least))
        );
        var outward = RoundShapes.Spoke(Signed(), 2) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Vector3.Transform(
            outward + Vector3.UnitY * along,
            RoundShapes.Upright(Style.Direction)
        );
    }

    static float Signed() => Rng.Effects.Range(-1f, 1f);
}
