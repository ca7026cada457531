/*
 * Turns the laid tiles into geometry when a course is completed, after the postponed work and
 * before the meshes become renderers. The public Paint walks the tiles in laying order and gives a
 * copy of each the normals it shares with its neighbours. The private Paint then picks the look by
 * surface and adds to Roadway, Paving or Decor.
 */
namespace Brindle.Content;

/// <summary>
/// Draws a course's tiles. Plain road is the world's own; the other surfaces look the same in
/// every world, so that a player knows them at a glance.
/// </summary>
public static class RoadPainter
{
    /// <summary>Tiles that meet at less than about 25° are shaded as one.</summary>
    const float SmoothJointCosine = 0.9f;

    const int PoolTilesAcross = 6;

    public static void Paint(CourseBuilder course)
    {
        var tiles = course.Tiles;
        // Both tiles at a joint work out the same normal from the same pair, so their shading
        // agrees. The course's two ends get null.
        for (int i = 0; i < tiles.Count; i++)
            Paint(
                course,
                tiles[i] with
                {
                    FromNormal = i > 0 ? JointNormal(tiles[i - 1], tiles[i]) : null,
                    ToNormal = i + 1 < tiles.Count ? JointNormal(tiles[i], tiles[i + 1]) : null,
                }
            );
    }

    /// <summary>
    /// Null keeps a hard edge and has kerbs closed with a ball. Across a skipped gap the positions
    /// differ. A joint of 20° has a cosine of 0.94 and is smoothed; one of 30° has 0.87 and is not.
    /// </summary>
    static Vector2? JointNormal(RoadTile before, RoadTile after) =>
        before.To == after.From && Vector2.Dot(before.Normal, after.Normal) > SmoothJointCosine
            ? (before.Normal + after.Normal).Normalized()
            : null;

    static void Paint(CourseBuilder course, RoadTile tile)
    {
        var (paving, decor, palette) = (course.Paving, course.Decor, course.Theme.Palette);
        // There is no default, so a new surface stays undrawn, though its ground still collides,
        // until it has a case here.
        switch (tile.Surface)
        {
            case Surface.Road:
                course.Theme.Pave(course.Roadway, tile, course.Lanes);
                course.Theme.Edge(decor, tile);
                break;
            case Surface.Cliff:
                tile.Cover(decor, palette.WallShade);
                break;
            // Tiles 0 and 1 share the first colour, 2 and 3 the second, so a riser matches its
            // tread if each is one tile.
            case Surface.Steps:
                Step(course, tile, palette.Steps[tile.Index / 2 % palette.Steps.Length]);
                break;
            case Surface.Tunnel:
                tile.Cover(paving, tile.Index % 2 == 0 ? Color.Hex(0xA9B4F5) : Color.Hex(0x98A3EE));
                tile.Fascia(decor, CourseColors.Hazard(tile.Index));
                break;
            case Surface.Ice:
                tile.Cover(paving, Rippled(Color.Hex(0x78D3FF), Color.Hex(0xB5ECFF)));
                tile.Kerbs(decor, Color.White, radius: 0.34f);
                tile.Fascia(decor, Color.Hex(0x8FDFFF));
                break;
            case Surface.Sticky:
                tile.Cover(paving, Rippled(CourseColors.Goo, Color.Hex(0xCF68FA)));
                tile.Kerbs(decor, CourseColors.GooBubble.Glossy(), radius: 0.34f);
                tile.Fascia(decor, CourseColors.Goo);
                break;
            case Surface.PoolFloor:
                PoolFloor(course, tile);
                break;
            case Surface.Planks:
                tile.Cover(paving, tile.Index % 2 == 0 ? CourseColors.Pine : CourseColors.Oak);
                break;
            case Surface.Airfield:
                tile.Cover(paving, tile.Index % 2 == 0 ? Color.Hex(0x5FE3C4) : Color.Hex(0x49D4B8));
                tile.Kerbs(
                    decor,
                    (tile.Index % 2 == 0 ? CourseColors.Teal : Color.White).Glowing(0.4f)
                );
                tile.Fascia(decor, CourseColors.Teal);
                break;
            case Surface.Lava:
                // Its section covers it with liquid.
                break;
        }
    }

    /// <summary>
    /// Colour follows position, not tile index, so waves run on across joints, about 7 units apart
    /// on level ground. Engine is spelt out because Paint alone would mean this class's methods.
    /// </summary>
    static Paint Rippled(Color dark, Color light) =>
        Engine
            .Paint.ByPosition(point =>
                Color.Lerp(dark, light, 0.5f + 0.5f * MathF.Sin((point.X + point.Y) * 0.9f))
            )
            .Glossy(0.6f);

    static void Step(CourseBuilder course, RoadTile tile, Color color)
    {
        // The normal's Y is 1 on a level tile and 0 on an upright one.
        bool isTread = tile.Normal.Y > 0.5f;
        tile.Cover(
            course.Paving,
            isTread ? Color.Lerp(color, Color.White, 0.7f) : color.Glowing(0.3f)
        );
        tile.Fascia(course.Decor, color);
    }

    static void PoolFloor(CourseBuilder course, RoadTile tile)
    {
        float width = 2 * tile.HalfWidth / PoolTilesAcross;
        for (int i = 0; i < PoolTilesAcross; i++)
        {
            float near = i * width - tile.HalfWidth;
            // Adding the index shifts each row by one strip, which makes a chequerboard.
            tile.Strip(
                course.Paving,
                near,
                near + width,
                (tile.Index + i) % 2 == 0 ? Color.Hex(0xBFF3FF) : CourseColors.PoolTile
            );
        }
        tile.Fascia(course.Decor, Color.White);
    }
}
