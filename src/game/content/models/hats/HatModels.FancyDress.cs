/*
 * Draws the more elaborate hats, with tilted spaces, curved tubes and grids where simple solids
 * will not do. Parts drawn inside Posed or At use coordinates relative to that placement, and Pair
 * repeats one side's parts on the other. PropellerCap and Propeller are two halves of one hat,
 * kept apart so that only the second has to spin.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

public static partial class HatModels
{
    static void PartyHat(MeshBuilder b)
    {
        const int Stripes = 5;
        const float Height = 1.05f;
        const float Radius = 0.5f;
        // Held until the method returns, so the stripes, the band and the ball all tip over
        // together.
        using var _ = b.At(new(0.06f, 0.2f, 0), new(6, 0, -10));
        for (int i = 0; i < Stripes; i++)
        {
            // Fractions of the height. The float operands matter, as whole-number division would
            // give 0 for each lower edge. Stripe 1 runs from 0.2 to 0.4, so it spans heights 0.21
            // to 0.42 while its radius shrinks from 0.4 to 0.3, and the last stripe closes to a
            // point.
            var (from, to) = ((float)i / Stripes, (i + 1f) / Stripes);
            b.Ribbon(
                from * Height,
                to * Height,
                Radius * (1 - from),
                Radius * (1 - to),
                i % 2 == 0 ? Dyes.Sky : Dyes.Lemon
            );
        }
        b.Band(0, Radius, 0.09f, Dyes.Rose).Ball(Axis.Up * Height, 0.16f, Dyes.Rose, 7);
    }

    /// <summary>
    /// Each ear is drawn upwards from its own origin, so the lean pivots at its root. The oval
    /// reaches 0.08 below that origin, which sinks it into the cap.
    /// </summary>
    static void BunnyEars(MeshBuilder b) =>
        b.Skullcap(Dyes.White)
            .Band(0.02f, Opening + 0.02f, 0.07f, Dyes.Pink)
            .Pair(_ =>
                b.Posed(new(0.26f, 0.36f, 0.05f), new(8, 0, -14), _ =>
                    b.Oval(new(0, 0.48f, 0), new(0.23f, 0.56f, 0.12f), Dyes.White, 10)
                        .Stud(new(0, 0.5f, 0.07f), new(0.13f, 0.38f, 0.07f), Dyes.Pink)
                )
            );

    static void PropellerCap(MeshBuilder b)
    {
        var radii = new Vector3(Opening + 0.03f, 0.55f, Opening + 0.03f);
        // One coloured gore for each entry in Dyes.Rainbow. A gore is 60 degrees wide, so six of
        // them make a full turn, and the angles in Gore depend on that count.
        b.Around(Dyes.Rainbow.Length, i => b.Grid(2, 4, Gore, Dyes.Rainbow[i].Glossy(0.4f)))
            .Peak(Dyes.Green)
            .Cylinder(Axis.Up * 0.5f, Axis.Up * 0.85f, 0.04f, Dyes.Silver, 5);

        (Vector3, Vector3) Gore(int column, int row)
        {
            // Rows tilt away from the top in steps of 22.5 degrees, from 0 at the crown to 90 at
            // the edge, and columns turn by -30, 0 and 30. In row 0 the three columns meet at one
            // point. Scaling by radii shapes the position, while the normal keeps the unscaled
            // direction.
            var outward = Rotations.FromEuler(row * 22.5f, (column - 1) * 30, 0).Rotate(Axis.Up);
            return (outward * radii, outward);
        }
    }

    /// <summary>
    /// The blades are at height 0.85, where the shaft in PropellerCap ends, so the two heights must
    /// change together. Everything is arranged about the upright axis, because that is what the
    /// rotor spins on.
    /// </summary>
    static void Propeller(MeshBuilder b) =>
        b.Ball(Axis.Up * 0.86f, 0.1f, Dyes.Red.Glossy(), 6)
            .Around(2, _ =>
                b.Posed(new(0.42f, 0.85f, 0), new(25, 0, 0), _ =>
                    b.Oval(Vector3.Zero, new(0.4f, 0.035f, 0.15f), Dyes.Gold.Glossy(), 6)
                )
            );

    static void VikingHelmet(MeshBuilder b) =>
        b.Skullcap(Dyes.Steel.Glossy(), height: 0.62f)
            .Band(0.04f, Opening + 0.02f, 0.1f, Dyes.Gold.Glossy())
            .Cone(Axis.Up * 0.58f, Axis.Up * 0.82f, 0.12f, Dyes.Gold.Glossy(), 6)
            .Pair(_ =>
                b.Tube(
                    Bow(new(0.58f, 0.28f, 0), new(1.1f, 0.35f, 0), new(0.98f, 0.95f, 0.05f)),
                    0.19f,
                    Dyes.Cream,
                    endRadius: 0.03f
                )
            );

    static void PirateHat(MeshBuilder b)
    {
        // Only half the outline, starting and ending on the centre line at x 0. Pair supplies the
        // other half, and a point moved off x 0 would open or overlap the seam.
        Vector2[] halfFlap =
        [
            new(0, 0),
            new(0.85f, 0),
            new(1.08f, 0.32f),
            new(0.68f, 0.42f),
            new(0.42f, 0.74f),
            new(0, 0.85f),
        ];
        // Skips the first two points, which form the bottom edge, so the gold braid follows only
        // the side and top.
        Vector3[] braid = [.. halfFlap[2..].Select(point => new Vector3(point, 0))];
        b.Skullcap(Dyes.Red)
            .Posed(new(0, 0, 0.72f), new(-6, 0, 0), _ =>
                b.Pair(_ =>
                        b.Posed(Vector3.Zero, new(0, 16, 0), _ =>
                            b.Extrude(Vector3.Zero, halfFlap, 0.14f, Dyes.Charcoal)
                                .Tube(braid, 0.08f, Dyes.Gold, 4)
                        )
                    )
                    .Posed(new(0, 0.42f, 0.07f), Vector3.Zero, SkullAndBones)
            );
    }

    /// <summary>
    /// One bone slopes right across the centre line, and its mirror image makes the cross. Both
    /// pass x 0 at y -0.205, below the skull.
    /// </summary>
    static void SkullAndBones(MeshBuilder b) =>
        b.Stud(Vector3.Zero, new(0.2f, 0.18f, 0.08f), Dyes.White)
            .Pair(_ =>
                b.Disc(new(0.08f, 0, 0.08f), Axis.Forward, 0.05f, Dyes.Charcoal, 6)
                    .Cylinder(new(-0.28f, -0.31f, 0), new(0.28f, -0.1f, 0), 0.04f, Dyes.White, 4)
            );

    static void WizardHat(MeshBuilder b)
    {
        var felt = Paint.Gradient(Dyes.Navy, Dyes.Violet);
        // The crown's profile stops open at height 0.88. The bent tip starts at 0.84, inside it,
        // so the joint is covered.
        b.Brim(1.05f, Dyes.Navy, curl: -0.04f)
            .Lathe(
                Vector3.Zero,
                [new(Opening, 0), new(0.43f, 0.45f), new(0.24f, 0.88f)],
                felt,
                Sides
            )
            .Tube(
                Bow(Axis.Up * 0.84f, Axis.Up * 1.35f, new(0.5f, 1.18f, 0), 3),
                0.25f,
                Dyes.Violet,
                7,
                endRadius: 0.04f
            )
            .StarBadge(new(0.6f, 1.05f, 0), 0.2f, Dyes.Lemon.Glowing())
            .Ribbon(0.05f, 0.2f, Opening, 0.585f, Dyes.Gold.Glossy())
            .Around(3, _ =>
                b.Posed(new(0, 0.47f, 0.43f), new(-26, 0, 0), _ =>
                    b.StarBadge(Vector3.Zero, 0.17f, Dyes.Lemon.Glowing())
                )
            );
    }

    /// <summary>A bath duck, afloat in its swimming ring.</summary>
    static void Duck(MeshBuilder b)
    {
        // The body, tail and head share this paint. The beak's centre is at z 0.58, which is the
        // head's centre 0.25 plus its radius 0.33, so half of it stands out from the face.
        var rubber = Paint.Gradient(Dyes.Gold, Dyes.Lemon).Glossy();
        b.Band(0.14f, 0.55f, 0.16f, Dyes.Sky.Glossy())
            .Oval(new(0, 0.42f, -0.05f), new(0.47f, 0.34f, 0.56f), rubber, 9)
            .Cone(new(0, 0.48f, -0.42f), new(0, 0.82f, -0.74f), 0.2f, rubber, 6)
            .Ball(new(0, 0.9f, 0.25f), 0.33f, rubber, 11)
            .Oval(new(0, 0.83f, 0.58f), new(0.19f, 0.075f, 0.17f), Dyes.Orange.Glossy(), 6)
            .Pair(_ =>
                b.Ball(new(0.17f, 0.98f, 0.5f), 0.055f, Dyes.Ink, 5)
                    .Oval(new(0.43f, 0.48f, -0.08f), new(0.09f, 0.17f, 0.28f), Dyes.Gold, 5)
            );
    }
}
