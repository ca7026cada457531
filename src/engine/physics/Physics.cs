namespace Brindle.Engine;

/// <summary>The one world in which the bodies and colliders of all loaded scenes meet.</summary>
public static class Physics
{
    static PhysicsWorld? _world;

    static Physics() =>
        ProcessState.OnReset(() =>
        {
            _world?.Dispose();
            _world = null;
        });

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>How many rigid bodies are on active objects.</summary>
    public static int BodyCount => World.Bodies.Count;

    internal static PhysicsWorld World => _world ??= new PhysicsWorld();

    /// <summary>Decides whether two layers meet, in contacts and triggers. At first all do.</summary>
    public static void SetCollides(int layerA, int layerB, bool collides) =>
        World.Layers.Set(layerA, layerB, collides);

    /// <summary>Finds the nearest solid collider along a ray, leaving out any that it starts in.</summary>
    /// <param name="layerMask">Bit n stands for layer n.</param>
    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float length,
        out RayHit hit,
        int layerMask = ~0
    )
    {
        World.AdmitNewcomers();
        return World.Space.CastRay(origin, direction.Normalized(), length, layerMask, out hit);
    }

    /// <summary>A fingerprint of every body's pose and velocity: equal runs give equal numbers.</summary>
    public static ulong StateHash()
    {
        const ulong FnvOffset = 14695981039346656037;
        const ulong FnvPrime = 1099511628211;
        var hash = FnvOffset;
        foreach (var body in World.Bodies)
        {
            Mix(body.Owner.Position.AsVector4());
            Mix(body.Owner.Rotation.AsVector4());
            Mix(body.Velocity.AsVector4());
            Mix(body.AngularVelocity.AsVector4());
        }
        return hash;

        void Mix(Vector4 values)
        {
            for (var i = 0; i < 4; i++)
                hash = (hash ^ BitConverter.SingleToUInt32Bits(values[i])) * FnvPrime;
        }
    }
}
