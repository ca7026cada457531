namespace Brindle.Content;

/// <summary>Brings every bike in its trigger to rest at one x, however fast or slowly it came.</summary>
public sealed class ParkingZone(float spotX) : Component, ITriggerListener
{
    const float Deceleration = 9;
    const float MaxSpeed = 14;
    const float MaxCorrection = 60;

    /// <summary>Near the spot the speed falls with the distance, so that the bike does not hunt about it.</summary>
    const float SpeedPerDistance = 5;

    public void OnTriggerStayed(Collider other)
    {
        if (other.Body is not { Owner.Layer: Layers.BikeFrame } frame)
            return;

        float ahead = spotX - frame.Owner.Position.X;
        float distance = MathF.Abs(ahead);
        float speed = MathF.Min(
            MathF.Sqrt(2 * Deceleration * distance),
            MathF.Min(SpeedPerDistance * distance, MaxSpeed)
        );
        float correction = (MathF.CopySign(speed, ahead) - frame.Velocity.X) / Time.Step;
        frame.Accelerate(Axis.Right * Math.Clamp(correction, -MaxCorrection, MaxCorrection));
    }
}
