using System.Text.Json;

namespace Brindle.Benchmarks;

/// <summary>What a benchmark measured. The figures are printed as one JSON object.</summary>
public sealed record Report(object Figures, bool FoundFaults = false)
{
    public string ToJson() => JsonSerializer.Serialize(Figures);
}
