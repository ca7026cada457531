namespace Brindle.Content;

/// <summary>Crates in every lane, which big spikes smash or climb and small round wheels only chip at.</summary>
public static class CrateSection
{
    /// <summary>Puts a speed boost into the last crate.</summary>
    const string BonusOption = "bonus";

    const float Spacing = 3.4f;
    const float RunOut = 3;

    static readonly Measure Count = new("count", 1, 6, Default: 3);

    public static SectionKind Kind { get; } =
        new("crates", CourseTerrain.Crates, [Count], Lay) { Options = [BonusOption] };

    static void Lay(CourseBuilder course, Section section)
    {
        int count = (int)section[Count];
        for (int i = 1; i <= count; i++)
            foreach (float lane in course.Lanes)
                CrateModel.Dress(
                    course.Place(
                        "Crate",
                        new(course.X + (i - 0.5f) * Spacing, course.Y + CrateModel.Size / 2, lane)
                    ),
                    withBonus: i == count && section.Has(BonusOption)
                );
        course.Straight(count * Spacing + RunOut);
    }
}
