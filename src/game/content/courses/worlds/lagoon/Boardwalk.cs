/*
 * Builds the lagoon's road surface, its rails, the stilts below and the net over a pit, all as
 * shapes added to the caller's mesh. Planks and Rails run once per tile and derive their patterns
 * from the tile's index, so neighbouring tiles agree without sharing state. Stilts runs once per
 * deck and walks its cuts in order, setting a Trestle at each and tying it to the one before with
 * Braces. Net stands apart and needs only a centre and a size.
 */
using static Brindle.Content.LagoonColors;

namespace Brindle.Content;

/// <summary>The lagoon's road: planks and rope rails, on braced stilts that stand in the sea.</summary>
static class Boardwalk
{
    const float BayLength = 6;
    const float BeamDepth = 1.5f;
    const float StoreyHeight = 6.5f;
    const float StiltRadius = 0.42f;
    const int TilesPerPost = 3;

    static readonly Color[] Boards =
    [
        Plank,
        WornPlank,
        Color.Hex(0xFFDCA8),
        Plank,
        Color.Hex(0xF5C688),
    ];

    public static void Planks(MeshBuilder mesh, RoadTile tile)
    {
        const float Seam = 0.07f;
        // Along a tile, 0 to 1 is its whole length: the first 7% is a dark seam and the rest a
        // single board.
        tile.Patch(mesh, (0, Seam), (-tile.HalfWidth, tile.HalfWidth), Timber);
        tile.Patch(
            mesh,
            (Seam, 1),
            (-tile.HalfWidth, tile.HalfWidth),
            Boards[tile.Index % Boards.Length]
        );

        // Staggers the butt joints across the road. For indices 0 to 4 the bracket gives -2, 0, 2,
        // -1, 1, so joints fall at -0.6, 0, 0.6, -0.3 and 0.3 of the half width, then repeat.
        float joint = (tile.Index * 7 % 5 - 2) * tile.HalfWidth * 0.3f;
        // The small lift keeps the strip from lying in the same plane as the board it crosses.
        tile.Patch(mesh, (Seam, 1), (joint - 0.04f, joint + 0.04f), Timber, lift: 0.015f);
        foreach (float z in (ReadOnlySpan<float>)[0.8f - tile.HalfWidth, tile.HalfWidth - 0.8f])
            tile.Patch(mesh, (0.48f, 0.59f), (z - 0.08f, z + 0.08f), WetTimber, lift: 0.015f);
    }

    public static void Rails(MeshBuilder mesh, RoadTile tile)
    {
        const float PostHeight = 1.5f;
        tile.Kerb(mesh, 0.1f - tile.HalfWidth, Rope, radius: 0.22f);
        // Uses the same three-tile period as the posts, so the colour changes at a post: tiles 0
        // to 2 are painted, 3 to 5 white.
        tile.Fascia(mesh, tile.Index / TilesPerPost % 2 == 0 ? Paintwork : Color.White);

        float far = tile.HalfWidth;
        int step = tile.Index % TilesPerPost;
        mesh.Rod(
            tile.At(0, far, RopeHeight(step)),
            tile.At(1, far, RopeHeight(step + 1)),
            0.09f,
            Rope,
            3
        );
        // The rope is drawn on every tile, but posts stand only where a sag begins.
        if (step != 0)
            return;
        Post(mesh, tile.At(0, far), PostHeight);
        Post(mesh, tile.At(0, -far), 0.55f);

        // Steps 0 to 3 give 1.15, 0.75, 0.75, 1.15. The remainder makes step 3 equal step 0, so
        // one sag ends at the height where the next tile's rope begins.
        static float RopeHeight(int step) =>
            PostHeight - (step % TilesPerPost == 0 ? 0.35f : 0.75f);
    }

    public static void Stilts(MeshBuilder mesh, Deck deck, RandomStream random)
    {
        deck.Band(mesh, 0, BeamDepth, Paint.Gradient(WetTimber, Timber));
        deck.Across(mesh, deck.Outline[0] - Vector2.UnitY * BeamDepth, deck.Outline[0], Timber);
        deck.Across(mesh, deck.Outline[^1], deck.Outline[^1] - Vector2.UnitY * BeamDepth, Timber);

        Vector2? before = null;
        foreach (float cut in deck.Cuts(BayLength))
        {
            // Keeps a whole stilt within the deck's ends. The inner Max matters on a very short
            // deck, as Math.Clamp throws when its bounds cross: from 0 to 0.6 the upper bound
            // would be 0.18, below the lower 0.42, so both become 0.42.
            float x = Math.Clamp(
                cut,
                deck.From + StiltRadius,
                MathF.Max(deck.From + StiltRadius, deck.To - StiltRadius)
            );
            // Measures the deck across the stilt's full width, so that on a slope its lower side
            // decides the height and the head stays under the road.
            var head = new Vector2(x, deck.LowestBetween(x - StiltRadius, x + StiltRadius) - 0.6f);
            Trestle(mesh, deck, head);
            // The first trestle has nothing behind it, so n trestles get at most n - 1 sets of
            // braces.
            if (before is { } last)
                Braces(mesh, deck, last.X, x, top: deck.LowestBetween(last.X, x) - BeamDepth);
            if (random.Chance(0.3f))
                LifeBuoy(mesh, new(x, head.Y - 1.2f, -deck.HalfWidth - 0.55f));
            before = head;
        }
    }

    /// <summary>A fishing net on poles, to catch whoever falls.</summary>
    public static void Net(MeshBuilder mesh, Vector3 centre, Vector2 size)
    {
        const float MeshSize = 1.1f;
        using var _ = mesh.At(centre);
        var half = size / 2;
        // Strands are laid from the low edge, so the last gap may be narrower: a width of 4 puts
        // them at -2, -0.9, 0.2 and 1.3.
        for (float x = -half.X; x <= half.X; x += MeshSize)
            mesh.Rod(new(x, 0, -half.Y), new(x, 0, half.Y), 0.07f, Rope, 3);
        for (float z = -half.Y; z <= half.Y; z += MeshSize)
            mesh.Rod(new(-half.X, 0, z), new(half.X, 0, z), 0.07f, Rope, 3);
        mesh.Mirrored(Axis.Forward, _ =>
        {
            mesh.Rod(new(-half.X, 0, half.Y), new(half.X, 0, half.Y), 0.2f, Timber);
            for (float x = 1 - half.X; x < half.X; x += 3 * MeshSize)
                mesh.Ball(new(x, 0, half.Y), 0.42f, Paintwork.Glossy(), 6);
        });
    }

    static void Post(MeshBuilder mesh, Vector3 foot, float height) =>
        mesh.Rod(foot - Axis.Up * 0.7f, foot + Axis.Up * height, 0.3f, Timber, 6)
            .Disc(foot + Axis.Up * height, Axis.Up, 0.3f, Sand, 6);

    static void Trestle(MeshBuilder mesh, Deck deck, Vector2 head)
    {
        // One stilt is centred on the deck's edge; the other is set in by its own radius, so that
        // its outer side is flush with the edge.
        foreach (float z in (ReadOnlySpan<float>)[-deck.HalfWidth, deck.HalfWidth - StiltRadius])
        {
            var foot = new Vector3(head.X, deck.Floor, z);
            mesh.Rod(foot, new(head, z), StiltRadius, Paint.Gradient(WetTimber, Timber), 6);
            mesh.Disc(foot + Axis.Up * 0.12f, Axis.Up, 0.95f, Color.White.Glowing(0.5f), 7);
        }
        // Cross beams sit at whole storeys above the sea and stop below the head: a head 15 up
        // gets beams at 6.5 and 13, one 6 up gets none.
        for (float y = deck.Floor + StoreyHeight; y < head.Y; y += StoreyHeight)
            mesh.Rod(
                new(head.X, y, -deck.HalfWidth),
                new(head.X, y, deck.HalfWidth),
                0.22f,
                Timber,
                3
            );
    }

    /// <summary>
    /// Crosses the bay on the -z side only, in equal storeys no taller than StoreyHeight. With the
    /// top 14.8 above the floor, height is 14, so there are 3 storeys of about 4.67, and the lowest
    /// ends 0.8 above the sea. Bays with less than 2 to fill stay open.
    /// </summary>
    static void Braces(MeshBuilder mesh, Deck deck, float from, float to, float top)
    {
        const float Splash = 0.8f;
        float height = top - deck.Floor - Splash;
        if (height < 2)
            return;
        int storeys = (int)MathF.Ceiling(height / StoreyHeight);
        float z = -deck.HalfWidth;
        for (int i = 0; i < storeys; i++)
        {
            var (high, low) = (top - height * i / storeys, top - height * (i + 1) / storeys);
            mesh.Rod(new(from, high, z), new(to, low, z), 0.18f, WornPlank, 3)
                .Rod(new(from, low, z), new(to, high, z), 0.18f, WornPlank, 3);
        }
    }

    static void LifeBuoy(MeshBuilder mesh, Vector3 centre) =>
        mesh.Posed(centre, new(-90, 0, 0), LagoonModels.LifeBuoy);
}
