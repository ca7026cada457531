namespace Brindle.Racing;

/// <summary>Counts its object's somersaults in the course plane; backwards counts up.</summary>
public sealed class RotationCount : Component
{
    /// <summary>A turn counts this many degrees before it is complete.</summary>
    const int Allowance = 30;

    float totalRotation;
    Vector3 lastPoint;

    public int Rotations => ((int)totalRotation + Allowance) / 360;

    Vector3 Heading => Owner.Forward with { Z = 0 };

    protected override void OnStart() => lastPoint = Heading;

    protected override void OnFrame()
    {
        var point = Heading;
        float angle = Vectors.AngleBetween(lastPoint, point);
        totalRotation += Vector3.Cross(lastPoint, point).Z < 0 ? -angle : angle;
        lastPoint = point;
    }
}
