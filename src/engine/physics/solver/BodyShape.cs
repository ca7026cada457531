using Jitter2.LinearMath;

namespace Brindle.Engine;

/// <summary>Turns a body's solid colliders into the parts of its occupant, and grows them in.</summary>
sealed class BodyShape(RigidBody body, Occupant occupant)
{
    /// <summary>Ticks for which a growing body keeps its old parts while it has no colliders.</summary>
    const int SwapTicks = 4;

    const float SmallestScale = 0.05f;

    /// <summary>A contact deeper than this holds the growth up until the solver has made room.</summary>
    const float GrowthPauseDepth = 0.04f;

    readonly List<Collider> _colliders = [];
    bool _changed;
    int _ticksWithoutColliders;
    Vector3 _objectScale;
    float _radius;
    bool _squeezed;

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        _changed = true;
    }

    public void Remove(Collider collider) => _changed |= _colliders.Remove(collider);

    public void Outdate() => _changed = true;

    public void EndTick() =>
        _ticksWithoutColliders = _colliders.Count == 0 ? _ticksWithoutColliders + 1 : 0;

    /// <summary>Makes the parts anew if they are out of date, and says whether it did.</summary>
    public bool Refresh(PhysicsWorld world)
    {
        const float ScaleTolerance = 1e-6f;
        var scale = body.Owner.Scale;
        _changed |= Vector3.DistanceSquared(scale, _objectScale) > ScaleTolerance;
        var midSwap =
            body.ColliderGrowth is not null
            && _colliders.Count == 0
            && _ticksWithoutColliders < SwapTicks;
        if (!_changed || midSwap)
            return false;

        _changed = false;
        _objectScale = scale;
        world.Colliders.Vacate(occupant);
        var origin = Placement.Of(body.Owner);
        foreach (var collider in _colliders)
        {
            var hull = collider.WorldHull();
            world.Colliders.AddPart(occupant, collider, hull.At(origin.ToLocal(hull.Placement)));
        }
        occupant.Scale = 1;
        if (body.ColliderGrowth is not null && _colliders.Count > 0)
            ShrinkToFit(world.Space);
        return true;
    }

    public void NoteContactDepth(float depth) => _squeezed |= depth > GrowthPauseDepth;

    public void Grow(float seconds)
    {
        if (occupant.Scale < 1 && !_squeezed)
            occupant.Scale = Math.Min(
                1,
                occupant.Scale + body.ColliderGrowth!.Value * seconds / _radius
            );
        _squeezed = false;
    }

    /// <summary>Where the mass is centred in the body's own space, and its inertia about that point.</summary>
    public (Vector3 Centre, JSymmetricMatrix Inertia) MassSpread()
    {
        const float ThinnestHalfSize = 0.1f;
        if (body.Inertia is not null || occupant.Parts.IsEmpty)
            return (Vector3.Zero, Diagonal(new Vector3(body.Inertia ?? body.Mass)));

        var bounds = occupant.LocalBounds;
        var half = Vector3.Max(bounds.HalfSize, new Vector3(ThinnestHalfSize));
        var squared = half * half;
        return (
            bounds.Centre,
            Diagonal((new Vector3(Vector3.Sum(squared)) - squared) * (body.Mass / 3))
        );

        static JSymmetricMatrix Diagonal(Vector3 v) => new(v.X, 0, 0, v.Y, 0, v.Z);
    }

    void ShrinkToFit(Space space)
    {
        // Nothing stands beside a body that keeps to the x-y plane, so its depth does not count.
        var counted = body.State.KeepsToPlane ? new Vector3(1, 1, 0) : Vector3.One;
        var rotation = body.Owner.Rotation;
        var thickness = 0f;
        _radius = SmallestScale;
        foreach (ref readonly var part in occupant.Parts)
        {
            var offset = Vector3.Transform(part.Hull.Centre, rotation) * counted;
            _radius = Math.Max(_radius, offset.Length() + part.Hull.HalfSize.Length());
            thickness = Math.Max(thickness, part.Hull.Radius);
        }
        var room = space.RoomAround(occupant, _radius + thickness);
        occupant.Scale = Math.Clamp((room - thickness) / _radius, SmallestScale, 1);
    }
}
