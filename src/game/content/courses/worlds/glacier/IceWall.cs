/*
 * Builds the glacier road's edges and the cliff under it, as shapes added to the caller's mesh.
 * SnowBanks works on one tile at a time and chooses its markers from the tile's index alone, so it
 * needs no random numbers. Draw works on a whole deck: it clads the sides, then hands each pair of
 * neighbouring cuts to Buttress, which takes its irregular shape from the caller's random stream.
 * Nothing is kept between calls.
 */
using static Brindle.Content.GlacierColors;

namespace Brindle.Content;

/// <summary>What carries the glacier's road: a faceted cliff of blue ice with a lip of snow.</summary>
static class IceWall
{
    const float FacetWidth = 3.4f;
    const int TilesPerMarker = 6;

    public static void SnowBanks(MeshBuilder mesh, RoadTile tile)
    {
        tile.Kerb(mesh, 0.15f - tile.HalfWidth, Snow.Glowing(0.3f), radius: 0.36f);
        tile.Kerb(mesh, tile.HalfWidth - 0.1f, Snow.Glowing(0.3f), radius: 0.5f);
        tile.Fascia(mesh, Snow);
        // Markers stand on tiles 2, 8, 14 and so on, and only where the road is fairly level: for
        // a unit normal, Y below 0.8 means a slope steeper than about 37 degrees.
        if (tile.Index % TilesPerMarker != 2 || tile.Normal.Y < 0.8f)
            return;

        // Holds the mesh's origin at the marker's foot until the method returns, which is why the
        // drawing below starts from default.
        using var _ = mesh.At(tile.At(0, tile.HalfWidth + 0.1f));
        // Markers alternate: tile 2 gives 0 and a lantern, tile 8 gives 1 and a pennant, tile 14 a
        // lantern again.
        if (tile.Index / TilesPerMarker % 2 == 0)
            Lantern(mesh);
        else
            mesh.Pennant(default, 2.6f, Berry);
    }

    public static void Draw(MeshBuilder mesh, Deck deck, RandomStream random)
    {
        deck.Wall(mesh, Paint.Gradient(Color.Hex(0x2F62D9), DeepIce));
        deck.CloseEnds(mesh, Paint.Gradient(DeepIce, PaleIce));
        deck.Valance(mesh, Snow.Glowing(0.2f), lengths: (0.2f, 1), random);

        float[] cuts = deck.Cuts(FacetWidth);
        // Starts at 1 because a buttress spans two cuts; neighbours share a cut, so no gap opens
        // between them.
        for (int i = 1; i < cuts.Length; i++)
            Buttress(mesh, deck, cuts[i - 1], cuts[i], random);
    }

    /// <summary>A wedge of ice with one bright face and one dark, that widens towards the ground.</summary>
    static void Buttress(MeshBuilder mesh, Deck deck, float from, float to, RandomStream random)
    {
        float z = -deck.HalfWidth;
        // The ridge keeps to the middle of the facet, so both flanks have width: between cuts 0
        // and 3.4 it falls from 1.02 to 2.38.
        float ridge = float.Lerp(from, to, random.Range(0.3f, 0.7f));
        float top = deck.LowestBetween(from, to) - random.Range(1.4f, 3.6f);
        var tip = new Vector3(ridge, top, z);
        var knee = new Vector3(ridge, top - random.Range(0.8f, 1.8f), z - random.Range(0.6f, 1.1f));
        var foot = new Vector3(ridge, deck.Floor, z - 1.6f);
        Flank(from, Paint.Gradient(Color.Hex(0x3570E0), Color.Hex(0x6CC8FF)));
        Flank(to, Paint.Gradient(Color.Hex(0x3050C8), DeepIce));

        void Flank(float x, Paint paint)
        {
            // The sign is -1 for the flank at from and +1 for the one at to, so one function
            // serves both sides. This needs from to be less than to.
            var outward = new Vector3(MathF.Sign(x - ridge) * 0.6f, 0.15f, -1);
            var root = new Vector3(x, knee.Y, z);
            mesh.Face([tip, knee, root], outward + Axis.Up, PaleIce.Glossy(0.5f))
                .Face([knee, foot, new(x, deck.Floor, z), root], outward, paint.Glossy(0.5f));
        }
    }

    static void Lantern(MeshBuilder mesh) =>
        mesh.Rod(default, Axis.Up * 2.6f, 0.09f, CourseColors.Navy)
            .Lathe(default, [new(0.2f, 2.5f), new(0.36f, 3.2f)], Lamplight, 4)
            .Lathe(default, [new(0.55f, 3.15f), new(0, 3.65f)], Berry, 4);
}
