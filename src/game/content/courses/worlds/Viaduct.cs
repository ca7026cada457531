/*
 * Draws the arched wall under one run of road. Draw divides the deck into equal bays and closes
 * its ends. Bay places an arch by the lowest road above it, then draws wall, vault, moulding and
 * imposts from that one arch, so that their edges meet, and scatters a few bricks. The wall covers
 * only the side at -HalfWidth, while vault and imposts cross the whole width.
 */
namespace Brindle.Content;

/// <summary>A brick wall with round arches, whose piers go down into the mist.</summary>
public sealed class Viaduct(MeshBuilder mesh, Deck deck, WorldPalette palette, RandomStream random)
{
    const float BayLength = 9;
    const float PierHalfWidth = 1.15f;
    const float WallAboveArch = 3;
    const float ShadedBand = 2.6f;
    const float RingWidth = 0.45f;
    const float RingProud = 0.15f;
    const int ArchSteps = 12;

    public void Draw()
    {
        // Bays stretch to fit: a deck 40 long gets 4 bays of 10, not of 9.
        int bays = Math.Max(1, (int)MathF.Round((deck.To - deck.From) / BayLength));
        float length = (deck.To - deck.From) / bays;
        for (int i = 0; i < bays; i++)
            Bay(deck.From + i * length, deck.From + (i + 1) * length);
        deck.CloseEnds(mesh, Paint.Gradient(palette.Wall, palette.WallShade));
    }

    void Bay(float from, float to)
    {
        // A bay of 10 gives 3.85. One narrower than its two half piers gives 0, and Wall then
        // draws nothing for the arch's steps.
        float radius = MathF.Max(0, (to - from) / 2 - PierHalfWidth);
        float crown = deck.LowestBetween(from, to) - WallAboveArch;
        var centre = new Vector2((from + to) / 2, crown - radius);
        Vector2[] arch =
        [
            .. Enumerable.Range(0, ArchSteps + 1).Select(i => centre + Spoke(i) * radius),
        ];

        Wall(new(from, deck.Floor), arch[0] with { Y = deck.Floor });
        Wall(arch[^1] with { Y = deck.Floor }, new(to, deck.Floor));
        for (int i = 0; i < ArchSteps; i++)
            Wall(arch[i], arch[i + 1]);

        Vault([arch[0] with { Y = deck.Floor }, .. arch, arch[^1] with { Y = deck.Floor }]);
        Ring(centre, radius);
        Impost(arch[0] - Vector2.UnitX * (PierHalfWidth / 2));
        Impost(arch[^1] + Vector2.UnitX * (PierHalfWidth / 2));
        Bricks(from, to, crown);
    }

    static Vector2 Spoke(int step)
    {
        // Step 0 points left, step 6 up and step 12 right, so the arch runs in ascending x, as the
        // cuts in Wall need.
        var (sin, cos) = MathF.SinCos(MathF.PI * step / ArchSteps);
        return new(-cos, sin);
    }

    /// <summary>The pale moulding round an arch.</summary>
    void Ring(Vector2 centre, float radius) =>
        mesh.Grid(
            ArchSteps,
            2,
            (step, row) =>
            {
                // Rows 0 and 2 are the edges, just off the wall; row 1 is the ridge, which stands
                // out by RingProud.
                float outward = row - 1;
                var point =
                    centre + Spoke(step) * (radius + outward * RingWidth / 2 + RingWidth / 4);
                return (
                    new(point, -deck.HalfWidth - (row == 1 ? RingProud : 0.01f)),
                    new(Spoke(step) * outward, -1)
                );
            },
            palette.Trim.Glowing(0.3f)
        );

    /// <summary>From the road down to a straight lower edge.</summary>
    void Wall(Vector2 left, Vector2 right)
    {
        foreach (var (from, to) in deck.Pieces(left.X, right.X))
        {
            // Shorter than WallAboveArch, so the band ends above the opening even at the crown.
            var band = Vector2.UnitY * ShadedBand;
            // Only the two top corners match, so the shade lies at the road and the band's lower
            // edge has the wall's own colour.
            var shade = Paint.ByPosition(point =>
                point.XY() == from || point.XY() == to ? palette.WallShade : palette.Wall
            );
            deck.Side(mesh, shade, from, to, to - band, from - band);
            deck.Side(mesh, palette.Wall, from - band, to - band, Below(to), Below(from));
        }

        Vector2 Below(Vector2 top) =>
            Vector2.Lerp(left, right, Maths.InverseLerp(left.X, right.X, top.X));
    }

    void Vault(Vector2[] opening)
    {
        var shadow = Color.Lerp(palette.WallShade, Color.Hex(0xD9709A), 0.45f);
        // Taken backwards, so that the faces look into the opening: the left pier's to the right,
        // the crown's down.
        for (int i = 1; i < opening.Length; i++)
            deck.Across(mesh, opening[i], opening[i - 1], shadow);
    }

    void Impost(Vector2 centre) =>
        mesh.Box(
            new(centre, 0),
            new(PierHalfWidth + 0.4f, 0.5f, 2 * deck.HalfWidth + 0.6f),
            palette.Trim
        );

    void Bricks(float from, float to, float crown)
    {
        int count = (int)((deck.TopAt((from + to) / 2) - crown) * 0.9f);
        for (int i = 0; i < count; i++)
        {
            float x = random.Range(from + 0.8f, to - 0.8f);
            // The lower of the heights on either side keeps a brick under the road's edge on a
            // slope.
            float top = MathF.Min(deck.TopAt(x - 1), deck.TopAt(x + 1)) - 1.5f;
            var color =
                i % 2 == 0 ? Color.Lerp(palette.Wall, Color.White, 0.25f) : palette.WallShade;
            var centre = new Vector3(x, random.Range(crown + 0.6f, top), -deck.HalfWidth);
            // The growing depth keeps overlapping bricks from sharing a front face.
            mesh.Box(centre, new(random.Range(0.9f, 1.4f), 0.42f, 0.12f + 0.01f * i), color);
        }
    }
}
