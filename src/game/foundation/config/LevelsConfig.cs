using System.Text.Json.Serialization;

namespace Brindle.Foundation;

public sealed class LevelsConfig
{
    public bool UseLevelOveride { get; init; }

    [JsonIgnore]
    public Level? LevelOveride { get; init; }

    /// <summary>In the order in which they are played.</summary>
    public List<MapConfig> Maps { get; init; } = [];
}
