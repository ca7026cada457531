namespace Brindle.World;

/// <summary>On a box trigger tagged <see cref="Tags.Water"/>: knows the height of its surface.</summary>
public sealed class BuoyancyArea : Component
{
    const float WellAboveTheWater = 100;

    float _surfaceY;

    public float SurfaceY => _surfaceY;

    protected override void OnStart() =>
        _surfaceY = Owner
            .Require<BoxCollider>()
            .ClosestPoint(Owner.Position + Axis.Up * WellAboveTheWater)
            .Y;
}
