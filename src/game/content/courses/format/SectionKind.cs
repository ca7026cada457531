namespace Brindle.Content;

/// <summary>A word of the course format, and how to build what it stands for.</summary>
/// <param name="Terrain">What a rider has to draw for.</param>
/// <param name="Measures">The numbers that follow the name, in their order.</param>
/// <param name="Lay">Builds from the builder's cursor on, and leaves the cursor at its end.</param>
public sealed record SectionKind(
    string Name,
    CourseTerrain Terrain,
    Measure[] Measures,
    Action<CourseBuilder, Section> Lay
)
{
    /// <summary>Words that may follow the numbers, in any order.</summary>
    public string[] Options { get; init; } = [];

    /// <summary>For example "ice length [rise]".</summary>
    public string Usage =>
        string.Join(
            ' ',
            [
                Name,
                .. Measures.Select(measure =>
                    measure.Default == null ? measure.Name : $"[{measure.Name}]"
                ),
                .. Options.Select(option => $"[\"{option}\"]"),
            ]
        );
}
