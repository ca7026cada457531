namespace Brindle.Foundation;

public sealed class MapConfig
{
    public required string Name { get; init; }
    public required string SceneName { get; init; }

    /// <summary>How many levels the map adds to the game's numbering.</summary>
    public int LevelCount { get; init; }

    public bool LightOverride { get; init; }

    /// <summary>Euler angles.</summary>
    public Vector3 LightDirection { get; init; }
    public float LightIntensity { get; init; } = 1;
}
