using System.Text.Json;

namespace Brindle.Benchmarks;

/// <summary>What a benchmark measured. The figures are printed as one JSON object.</summary>
public sealed record Report(object Figures, bool FoundFaults = false)
{
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Format)!;

    public string ToJson() => JsonSerializer.Serialize(Figures, Format);
}
