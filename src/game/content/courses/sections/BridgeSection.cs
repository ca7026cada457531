/*
 * Lay puts a short road on either side of a plankton, which gets the plank count and the options,
 * and digs a pit beneath it with GapSection.Pit. The lip is noted before the planks are skipped,
 * and the far edge is read from the cursor after.
 */
namespace Brindle.Content;

/// <summary>Planks over a pit: on ropes that give under a bike, or on girders.</summary>
public static class BridgeSection
{
    const string RigidOption = "rigid";
    const string RailsOption = "rails";
    const float Abutment = 3;
    const float PlankGap = 1;
    const float HalfAPlank = 0.1f;

    static readonly Measure Planks = new("planks", 6, 24, Default: 16);

    public static SectionKind Kind { get; } =
        new("bridge", CourseTerrain.Bridge, [Planks], Lay) { Options = [RigidOption, RailsOption] };

    static void Lay(CourseBuilder course, Section section)
    {
        int planks = (int)section[Planks];
        course.Straight(Abutment);
        var lip = course.Cursor;
        // Half a gap past the lip, since 16 planks take up 16 gaps of road, and HalfAPlank below
        // its level.
        course
            .Place("Bridge", new(lip.X + PlankGap / 2, lip.Y - HalfAPlank, 0))
            .Add(
                new plankton(
                    plankNumber: planks,
                    plankGap: PlankGap,
                    plankWidth: 2 * course.HalfWidth,
                    rigidPlatform: section.Has(RigidOption),
                    includeHandRails: section.Has(RailsOption)
                )
            );
        course.Skip(planks * PlankGap);
        GapSection.Pit(course, lip, course.Cursor);
        course.Straight(Abutment);
    }
}
