/*
 * Lays ordinary stairs through StairsSection, then covers them with coloured blocks that have no
 * colliders, so wheels still meet the stairs' own road. The number of steps is worked out from how
 * far the cursor moved, and a StairsColorizer on the parent gets the gradient and the length to
 * spread it over.
 */
namespace Brindle.Content;

/// <summary>Stairs whose steps run through the colours of the rainbow.</summary>
public static class RainbowSection
{
    /// <summary>How far the coloured blocks stand out from the steps that they cover.</summary>
    const float Overlap = 0.08f;
    const float BlockHeight = 2.4f;

    static readonly Gradient Rainbow = new(
        CourseColors.Coral,
        Color.Hex(0xFF9A1F),
        CourseColors.Gold,
        CourseColors.Mint,
        CourseColors.Water,
        CourseColors.Violet,
        Color.Hex(0xFF6BE0)
    );

    /// <summary>
    /// The copy keeps the terrain and measures of the stairs. StairsSection.Kind itself is
    /// unchanged, so Lay can call its Lay without calling itself.
    /// </summary>
    public static SectionKind Kind { get; } =
        StairsSection.Kind with
        {
            Name = "rainbow",
            Lay = Lay,
        };

    static void Lay(CourseBuilder course, Section section)
    {
        var foot = course.Cursor;
        StairsSection.Kind.Lay(course, section);
        // Rounded, since the summed runs may come out as 3.9999 steps, which a bare cast would cut
        // to 3.
        int steps = (int)MathF.Round((course.X - foot.X) / StairsSection.StepRun);

        // Turned along the course, since steps are coloured by their own z.
        var flight = course.Place("Rainbow", new(foot, 0));
        flight.LocalRotation = Rotations.About(Axis.Up, 90);
        var block = Block(course.HalfWidth);
        for (int i = 0; i < steps; i++)
            flight
                .AddChild(
                    "Step",
                    new(0, (i + 1) * StairsSection.StepRise, i * StairsSection.StepRun)
                )
                .Add(new MeshRenderer(block, Material.Ground) { CastsShadow = false });
        flight.Add(
            new StairsColorizer(Rainbow, length: Math.Max(steps - 1, 1) * StairsSection.StepRun)
        );
    }

    static Mesh Block(float halfWidth) =>
        new MeshBuilder()
            .RoundedBox(
                new(0, Overlap - BlockHeight / 2, StairsSection.StepRun / 2),
                new(2 * halfWidth + 0.6f, BlockHeight, StairsSection.StepRun + 2 * Overlap),
                0.14f,
                Paint.Gradient(Color.Hex(0xC8C0D8), Color.White).Glossy(0.4f).Glowing(0.45f)
            )
            .Build();
}
