/*
 * Lays each step as a riser and then a tread. RainbowSection reuses this and counts steps by
 * dividing the distance by StepRun, so a step must advance by exactly that.
 */
namespace Brindle.Content;

/// <summary>Steps, up which spikes climb and round wheels struggle.</summary>
public static class StairsSection
{
    public const float StepRise = 1;
    public const float StepRun = 1.8f;

    static readonly Measure Steps = new("steps", 1, 40);

    public static SectionKind Kind { get; } = new("stairs", CourseTerrain.Stairs, [Steps], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        for (int step = 0; step < (int)section[Steps]; step++)
        {
            course.Straight(0, StepRise, Surface.Steps);
            course.Straight(StepRun, 0, Surface.Steps);
        }
    }
}
