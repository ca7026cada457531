namespace Brindle.Racing;

// How the recognised shape drives. The plain numbers are those of a bike without one.
public sealed partial class Bike
{
    /// <summary>A stroke spikier than this bites into ice, whatever it was recognised as.</summary>
    const float BitingSpikiness = 0.5f;

    /// <summary>A smaller wheel gives no lift as a rotor.</summary>
    const float SmallestRotor = 0.45f;

    public float LandPropulsion => Shape?.LandPropulsion ?? 0.8f;

    public float WaterPropulsion => Shape?.WaterPropulsion * WheelSize ?? 0.3f;

    public float IcePropulsion =>
        Shape is null ? 0.5f
        : Spikiness > BitingSpikiness ? Math.Max(Shape.IcePropulsion, Spikiness)
        : Shape.IcePropulsion;

    public float DronePropulsion =>
        Shape is not null && WheelSize > SmallestRotor
            ? Shape.WaterPropulsion * WheelSize * WheelSize
            : 0;

    public float Grip => Shape?.Grip ?? 0.8f;
    public bool GripYOverride => Shape?.GripYOverride ?? false;
    public float GripY => Shape is null ? 0.8f : Math.Max(Shape.GripY, Spikiness);
    public float LengthForceFalloff => Shape?.LengthForceFalloff ?? 0.8f;
    public float LengthSpeedFalloff => Shape?.LengthSpeedFalloff ?? 0.8f;
    public float SpeedMultiplier => Shape?.SpeedMultiplier ?? 1;

    GesturePattern? Shape => _recognitionResult?.gesture;
    float Spikiness => _recognitionResult?.spikeyOveride ?? 0;
    float WheelSize => _arms.ArmLengthNormalizedReal;
}
