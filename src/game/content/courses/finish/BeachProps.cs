/*
 * Adds scenery to the course's Decor mesh, placed from the cursor as it stands at the call, so it
 * must run before the course is completed. Each pitch opens an offset within Lay's, and its
 * parasol and lounger are drawn within that. No colliders are added, and the cursor stays put.
 */
namespace Brindle.Content;

/// <summary>Parasols, loungers and beach balls on either side of the podiums.</summary>
public static class BeachProps
{
    const float Side = FinishPlaza.HalfWidth - 2.4f;

    public static void Lay(CourseBuilder course)
    {
        var mesh = course.Decor;
        using var _ = mesh.At(new Vector3(course.Cursor, 0));
        Pitch(mesh, new(5, 0, Side), CourseColors.Coral);
        Pitch(mesh, new(12, 0, Side), CourseColors.Water);
        Pitch(mesh, new(6, 0, -Side), CourseColors.Mint);
    }

    static void Pitch(MeshBuilder mesh, Vector3 spot, Color color)
    {
        using var _ = mesh.At(spot);
        mesh.Dome(default, new(3, 0.2f, 1.7f), Color.Hex(0xFFE07A), 12);
        Parasol(mesh, color);
        Lounger(mesh, color);
        // The paint changes at z = 0.9, the ball's own centre, so the two must move together to
        // keep it half white.
        mesh.Ball(
            new(2.6f, 0.55f, 0.9f),
            0.5f,
            Paint.ByPosition(point => point.Z > 0.9f ? color : Color.White).Glossy()
        );
    }

    static void Parasol(MeshBuilder mesh, Color color)
    {
        const int Panels = 10;
        using var _ = mesh.At(new Vector3(-1.4f, 0, 0.4f), new(0, 0, -10));
        var tip = Axis.Up * 3.9f;
        mesh.Cylinder(default, tip, 0.07f, Color.White, 5).Ball(tip, 0.15f, CourseColors.Gold, 6);
        for (int i = 0; i < Panels; i++)
        {
            var paint = i % 2 == 0 ? color : Color.White;
            // Drawn in both windings, so that the panel also shows from below. An even number of
            // panels keeps the colours alternating where the last meets the first.
            mesh.Triangle(tip, Rim(i), Rim(i + 1), paint).Triangle(tip, Rim(i + 1), Rim(i), paint);
        }

        static Vector3 Rim(int rib) =>
            Rotations.About(Axis.Up, 360f * rib / Panels).Rotate(new(1.8f, 3.1f, 0));
    }

    static void Lounger(MeshBuilder mesh, Color color)
    {
        mesh.RoundedBox(new(0.9f, 0.55f, -0.4f), new(1.9f, 0.2f, 1), 0.08f, color);
        mesh.Box(new(0.9f, 0.3f, -0.4f), new(1.5f, 0.35f, 0.8f), Color.White);
        // The back's box ends at x = 0, on the pivot, so the turn lifts its far end while this one
        // stays at the seat.
        using (mesh.At(new Vector3(0, 0.55f, -0.4f), new(0, 0, -50)))
            mesh.RoundedBox(new(-0.6f, 0, 0), new(1.2f, 0.2f, 1), 0.08f, color);
    }
}
