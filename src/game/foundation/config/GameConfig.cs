namespace Brindle.Foundation;

public sealed class GameConfig
{
    public bool RecordMode { get; init; }
    public float Gravity { get; init; } = 9;

    /// <summary>Pieces of a drawn wheel's mesh for each unit of its length.</summary>
    public float PartsInMeshMultiplier { get; init; } = 1;
    public int PartsInMeshMax { get; init; } = 30;

    public float CrateHealth { get; init; } = 10;
    public float CrateFractureForce { get; init; } = 10;
    public float CrateFractureRotateForce { get; init; } = 10;

    // Floating props. Bikes have their own values in PlayerConfig.
    public float BuoyancyForce { get; init; } = 10;
    public float WaterViscosity { get; init; } = 0.5f;
    public float WaterViscosityY { get; init; } = 0.5f;
    public float WaterUprightTorque { get; init; } = 0.5f;

    public float AngularDrag { get; init; } = 0.5f;
    public float PositionDrag { get; init; } = 0.5f;
    public float VehicleUprightTorque { get; init; } = 5;

    /// <summary>Euler angles, for a map whose light nothing overrides.</summary>
    public Vector3 LightDefaultDirection { get; init; }
    public float LightDefaultIntensity { get; init; } = 1;
}
