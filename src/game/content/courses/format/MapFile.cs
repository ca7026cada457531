namespace Brindle.Content;

/// <summary>A file of assets/maps: a place, and the levels that are raced in it.</summary>
public sealed record MapFile : ICheckedData
{
    public required string Name { get; init; }

    /// <summary>A key of <see cref="WorldThemes"/>.</summary>
    public required string World { get; init; }

    public required MapLook Look { get; init; }

    /// <summary>Without one, the game's default light shines.</summary>
    public MapLight? Light { get; init; }

    public required LevelFile[] Levels { get; init; }

    public IEnumerable<string> FindMistakes()
    {
        if (!WorldThemes.ByKey.ContainsKey(World))
            yield return $"World \"{World}\" is none of {string.Join(", ", WorldThemes.ByKey.Keys)}";
        if (Look.FogEnd <= Look.FogStart)
            yield return "Look.FogEnd must lie beyond Look.FogStart";
        if (Levels.Length == 0)
            yield return "Levels must hold at least one level";
        foreach (var (index, level) in Levels.Index())
        foreach (string mistake in level?.FindMistakes() ?? ["Sections is missing"])
            yield return $"Levels[{index}].{mistake}";
    }
}
