namespace Brindle.Racing;

/// <summary>Ranks the preset drawings by terrain, and picks and judges wheels for a bike's ground.</summary>
public sealed class ArmDatabase(IReadOnlyList<DrawingConfig> armConfigs) : Component
{
    /// <summary>A shape suits a terrain when its value for it is above this.</summary>
    const float WeakValue = 0.5f;

    const float SlippingGripAmount = 0.5f;
    const float SlippingGrip = 0.25f;
    const float StrugglingSpeed = 5;

    /// <summary>A longer stroke makes rotors that fly whatever its shape.</summary>
    const float ShortRotorLength = 5;

    readonly IReadOnlyList<DrawingConfig> _armConfigs = armConfigs;
    IReadOnlyList<DrawingConfig> _allArms = [];
    List<DrawingConfig> _armsSortedLand = [];
    List<DrawingConfig> _armsSortedWater = [];
    List<DrawingConfig> _armsSortedIce = [];

    public IReadOnlyList<DrawingConfig> AllArms => _allArms;

    /// <param name="variability">The share of the ranking to pick from: 0 gives the best, 1 any.</param>
    public DrawingConfig GetArm(Bike bike, float variability)
    {
        if (bike.InDroneMode)
            return GetWaterArm(variability);
        if (bike.AnyOnSticky)
            return GetLandArm(variability);
        if (bike.AnyOnLand)
            return NeedsSpikes(bike) ? GetIceArm(variability) : GetLandArm(variability);
        if (bike.AnyOnIce)
            return GetIceArm(variability);
        return bike.AnyInWater ? GetWaterArm(variability) : GetLandArm(variability);
    }

    public DrawingConfig GetLandArm(float variability) => Pick(_armsSortedLand, variability);

    public DrawingConfig GetWaterArm(float variability) => Pick(_armsSortedWater, variability);

    public DrawingConfig GetIceArm(float variability) => Pick(_armsSortedIce, variability);

    public bool IsArmSuitable(Bike bike, DrawingConfig config) =>
        Suits(
            bike,
            onLand: config.LandViability > WeakValue,
            inWater: config.WaterPropulsion > WeakValue,
            onIce: config.IcePropulsion > WeakValue,
            inFlight: config.WaterPropulsion > WeakValue || config.DrawingLength > ShortRotorLength,
            slipping: FrontWheel(bike).AmountOfGrip <= SlippingGripAmount
        );

    /// <summary>Judges the wheels that the bike has now. Unrecognised ones do not suit land.</summary>
    public bool IsArmSuitable(Bike bike) =>
        Suits(
            bike,
            onLand: bike.RecognitionResult?.gesture?.LandViability > WeakValue,
            inWater: bike.WaterPropulsion > WeakValue,
            onIce: bike.IcePropulsion > WeakValue,
            inFlight: bike.WaterPropulsion > WeakValue,
            slipping: FrontWheel(bike).Grip <= SlippingGrip
        );

    protected override void OnCreate() => Service<ArmDatabase>.Register(this);

    protected override void OnStart()
    {
        _allArms = _armConfigs;
        _armsSortedLand = Ranked(preset => preset.LandViability);
        _armsSortedWater = Ranked(preset => preset.WaterPropulsion);
        _armsSortedIce = Ranked(preset => preset.IcePropulsion);
    }

    /// <summary>Best first, and of equals the later one.</summary>
    List<DrawingConfig> Ranked(Func<DrawingConfig, float> value) =>
        [.. _allArms.OrderBy(value).Reverse()];

    static DrawingConfig Pick(List<DrawingConfig> ranking, float variability)
    {
        int choices = Math.Min((int)(ranking.Count * variability), ranking.Count);
        return ranking[choices > 0 ? Rng.Rules.Integer(0, choices) : 0];
    }

    // A bike that slips or crawls on land is probably on stairs, where what bites on ice climbs.
    static bool NeedsSpikes(Bike bike) =>
        FrontWheel(bike).AmountOfGrip <= SlippingGripAmount
        || bike.Body.RigidBody.Velocity.Length() <= StrugglingSpeed;

    static bool Suits(
        Bike bike,
        bool onLand,
        bool inWater,
        bool onIce,
        bool inFlight,
        bool slipping
    )
    {
        bool needsBite = bike.AnyOnIce || (bike.AnyOnLand && slipping);
        bool needsRoll = bike.AnyOnLand || bike.AnyOnSticky;
        return (inFlight || !bike.InDroneMode)
            && (inWater || !bike.AnyInWater)
            && (onIce || !needsBite)
            && (onLand || !needsRoll);
    }

    static ArmCollider FrontWheel(Bike bike) => bike.CharacterArms.ArmCollider;
}
