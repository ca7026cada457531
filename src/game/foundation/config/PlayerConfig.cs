/*
 * Holds the numbers behind a bike's handling as init-only properties with defaults, so that a data
 * file need only give those that differ. The attributes on it are for System.Text.Json, whose keys
 * follow the property names, so a rename here has to go together with the data. Values are fixed
 * once the object is built, though the lists can still be filled afterwards. FindMistakes checks
 * the names, masses and arm lengths; the other numbers are taken as they come.
 */
using System.Text.Json.Serialization;

namespace Brindle.Foundation;

/// <summary>How every bike rides, the rivals' as well as the player's.</summary>
public sealed class PlayerConfig : ICheckedData
{
    // A turn of the stroke counts as a sharp corner at or below this; 1 is straight on.
    public float DrawingAngleTolerance { get; init; } = 10;

    // Water
    public float BuoyancyForce { get; init; } = 10;
    public float WaterViscosity { get; init; } = 0.5f;
    public float WaterViscosityY { get; init; } = 0.5f;
    /// <summary>
    /// The ship has a full set of its own, so changing the three water values above leaves these
    /// alone. By default its lift force is twice the other, 20 against 10, with equal viscosity.
    /// </summary>
    public float ShipBuoyancyForce { get; init; } = 20;
    public float ShipViscosity { get; init; } = 0.5f;
    public float ShipViscosityY { get; init; } = 0.5f;

    // Sticky ground
    public float StickyForce { get; init; } = 10;
    public float StickyForceGravity { get; init; } = 20;
    public float StickyPushbackForce { get; init; } = 30;

    // Speed boost
    public float BoostLength { get; init; } = 5;
    public float BoostMultiplerMax { get; init; } = 2;
    public float BoostUpForce { get; init; } = 10;

    // Lava
    public float LavaBounceForce { get; init; } = 50;
    public float LavaBounceForceWheelBase { get; init; } = 50;
    public float LavaBounceJumpForce { get; init; } = 50;
    public int LavaSliceAmount { get; init; } = 5;
    public float LavaTimeBetweenSlices { get; init; } = 1;
    /// <summary>
    /// One number for each axis, so that X and Z can be damped while Y is left at 0, as by default.
    /// </summary>
    public Vector3 LavaDamping { get; init; } = new(0.05f, 0, 0.05f);

    // The small push after each stroke
    public float DrawBoostLength { get; init; } = 1;
    public float DrawBoostForce { get; init; } = 100;

    // Drone mode
    public float DroneWheel90Smoothing { get; init; } = 0.5f;
    /// <summary>
    /// Signed, unlike most of its neighbours: the default lies below zero.
    /// </summary>
    public float DroneWheelYOffset { get; init; } = -0.5f;
    public float DroneUprightTorque { get; init; } = 1300;
    public float DroneCovertTime { get; init; } = 0.5f;
    public float DroneRayCastDistance { get; init; } = 5;
    public float DroneActivateJumpForce { get; init; } = 10;
    public float DroneUpSpeedMax { get; init; } = 10;
    public float DroneUpForce { get; init; } = 10;
    public float DroneRayCastDistanceDown { get; init; } = 5;
    public float DroneIdleUpSpeedMax { get; init; } = 10;
    public float DroneIdleHoverForce { get; init; } = 5;
    public float DroneSpeedMax { get; init; } = 10;
    public float DroneSpeedAcceleration { get; init; } = 10;

    // Thrust, speed caps and balance
    public float AngularDrag { get; init; } = 1;
    public float Damping { get; init; } = 0.05f;
    public float BikeSpeedMax { get; init; } = 10;
    public float BikeAcceleration { get; init; } = 10;
    /// <summary>
    /// A factor among speeds and forces: 1 would leave a value as it is, and the default 0.85 takes
    /// 15% off.
    /// </summary>
    public float BikeAISpeedMulitplier { get; init; } = 0.85f;
    /// <summary>
    /// Water and ice each have their own pair and don't follow BikeSpeedMax: raising that to 12
    /// leaves both of these caps at 10.
    /// </summary>
    public float BikeSpeedMaxWater { get; init; } = 10;
    public float BikeAccelerationWater { get; init; } = 10;
    public float BikeSpeedMaxIce { get; init; } = 10;
    public float BikeAccelerationIce { get; init; } = 10;
    public float BikeUprightTorque { get; init; } = 1;
    public float BikeUprightTorqueUpsideDown { get; init; } = 1;
    public float BodyMass { get; init; } = 1;

    // Drawn wheels and their motors
    public float ArmMass { get; init; } = 0.05f;
    public float ArmForceSmall { get; init; } = 1;
    public float ArmForceLong { get; init; } = 1;
    public float ArmSpeedSmall { get; init; } = 1;
    public float ArmSpeedLong { get; init; } = 1;
    public float MaxArmLength { get; init; } = 1;
    public float MaxArmLengthReal { get; init; } = 1;
    public float ArmScale { get; init; } = 1;

    // Suspension, and how the rider sways with it
    public float Spring { get; init; } = 100;
    public float SpringDamping { get; init; } = 6;
    public Vector3 SpineIKBasePosition { get; init; }
    public float JiggleAmount { get; init; } = 1;
    public float JiggleAmountLeftRight { get; init; } = 1;
    public float JiggleSmoothing { get; init; } = 1;

    // Rigid wheels
    public float BikeBackWheelAcceleration { get; init; } = 10;
    public float BikeBackWheelTarget { get; init; } = 10;
    public float WheelTractionForce { get; init; } = 10;
    public float WheelAccelerationForce { get; init; } = 10;

    // Flips
    public float AngularDragFlip { get; init; } = 1;
    public float AngularDragNoFlip { get; init; } = 1;
    public float FlipSpeedMax { get; init; } = 1;
    /// <summary>
    /// With no initializer, this and PositionDamping are zero on every axis until the data sets
    /// them.
    /// </summary>
    public Vector3 FlipSpeedAcceleration { get; init; }
    public Vector3 PositionDamping { get; init; }

    // Rivals' name plates
    public float DetailsFadeStart { get; init; } = 5;
    public float DetailsFadeEnd { get; init; } = 10;

    /// <summary>
    /// Names are keys, so none can occur twice, and they keep the order in which they were added.
    /// The default is empty, which FindMistakes reports.
    /// </summary>
    public OrderedDictionary<string, AICountry> AINamesCountry { get; init; } = [];

    /// <summary>One for each <see cref="AICountry"/>.</summary>
    [JsonIgnore]
    public List<Sprite> Flags { get; } = [];

    /// <summary>
    /// Runs only as the caller enumerates it. The three checks are independent, so one pass can
    /// give up to three messages; untouched defaults give just the one about names.
    /// </summary>
    public IEnumerable<string> FindMistakes()
    {
        if (AINamesCountry.Count == 0)
            yield return $"{nameof(AINamesCountry)} must hold at least one name";
        // Zero fails as well as a negative number. The pair shares a message, so a body of 1 and
        // an arm of 0 give one line naming both.
        if (BodyMass <= 0 || ArmMass <= 0)
            yield return $"{nameof(BodyMass)} and {nameof(ArmMass)} must be above 0";
        if (MaxArmLength <= 0 || MaxArmLengthReal <= 0)
            yield return $"{nameof(MaxArmLength)} and {nameof(MaxArmLengthReal)} must be above 0";
    }
}
