namespace Brindle.Content;

/// <summary>One level of a map. Its start and its finish come by themselves.</summary>
public sealed record LevelFile
{
    /// <summary>The key of the preset drawing that the tutorial hand traces.</summary>
    public string? Tutorial { get; init; }

    public bool SingleRider { get; init; }

    /// <summary>Without one, the chest is drawn by lot.</summary>
    public ChestType? Chest { get; init; }

    /// <summary>Lines such as "ice 40", in the order in which they are ridden.</summary>
    public required string[] Sections { get; init; }

    public IEnumerable<string> FindMistakes()
    {
        if (Tutorial != null && !ShapeLibrary.Shared.Presets.ContainsKey(Tutorial))
            yield return $"Tutorial \"{Tutorial}\" is no preset drawing";
        if (Sections.Length == 0)
            yield return "Sections must hold at least one section";
        foreach (var (index, line) in Sections.Index())
            if (Section.FindMistake(line ?? "") is { } mistake)
                yield return $"Sections[{index}] \"{line}\": {mistake}";
    }
}
