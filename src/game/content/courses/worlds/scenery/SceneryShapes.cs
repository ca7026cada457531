namespace Brindle.Content;

/// <summary>Shapes from which several worlds make their scenery. Profiles are (radius, height), from the bottom up.</summary>
static class SceneryShapes
{
    /// <summary>What a facet that is turned from the light is multiplied by.</summary>
    static readonly Color FacetShade = Color.Hex(0xD2D0F0);

    extension(MeshBuilder mesh)
    {
        /// <summary>Adds something moved, turned about the vertical and scaled.</summary>
        public MeshBuilder Placed(
            Vector3 position,
            float turn,
            float scale,
            Action<MeshBuilder> add
        )
        {
            using (mesh.At(position, new(0, turn, 0), scale))
                add(mesh);
            return mesh;
        }

        public MeshBuilder TwoSided(Vector3 a, Vector3 b, Vector3 c, Paint paint) =>
            mesh.Triangle(a, b, c, paint).Triangle(a, c, b, paint);

        /// <summary>An open-ended rod: the cheapest pole.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 4)
        {
            var turn = Rotations.Between(Axis.Up, to - from);
            return mesh.Grid(
                sides,
                1,
                (side, end) =>
                {
                    var outward = turn.Rotate(Spoke(side, sides));
                    return ((end == 0 ? from : to) + outward * radius, outward);
                },
                paint
            );
        }

        /// <summary>A turned shape whose stretches take the paints in turn.</summary>
        public MeshBuilder Banded(
            ReadOnlySpan<Vector2> profile,
            ReadOnlySpan<Paint> paints,
            int sides = 10
        )
        {
            for (int i = 1; i < profile.Length; i++)
                mesh.Lathe(
                    default,
                    profile[(i - 1)..(i + 1)],
                    paints[(i - 1) % paints.Length],
                    sides
                );
            return mesh;
        }

        /// <summary>A turned shape whose upright panels take the paints in turn.</summary>
        /// <param name="twist">Panels by which each ring is turned on from the one below.</param>
        public MeshBuilder Panelled(
            Vector2[] profile,
            ReadOnlySpan<Paint> paints,
            int panels,
            float twist = 0
        )
        {
            for (int panel = 0; panel < panels; panel++)
                mesh.Grid(
                    1,
                    profile.Length - 1,
                    (side, row) => Corner(panel + side + twist * row, row),
                    paints[panel % paints.Length]
                );
            return mesh;

            (Vector3, Vector3) Corner(float seam, int row)
            {
                var slope =
                    profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)];
                var spoke = Spoke(seam, panels);
                return (
                    spoke * profile[row].X + Axis.Up * profile[row].Y,
                    (spoke * slope.Y - Axis.Up * slope.X).Normalized()
                );
            }
        }

        /// <summary>A rock or a mountain: a turned shape with jagged rings and flat facets, and a colour for each stretch.</summary>
        /// <param name="glow">Lets a far mountain show through the haze.</param>
        public MeshBuilder Crag(
            ReadOnlySpan<Vector2> profile,
            ReadOnlySpan<Color> colors,
            int sides,
            int seed,
            float roughness = 0.16f,
            float glow = 0
        )
        {
            var random = new RandomStream(seed);
            var below = Ring(profile[0], 0, rise: 0);
            for (int row = 1; row < profile.Length; row++)
            {
                var above = Ring(
                    profile[row],
                    row,
                    row + 1 < profile.Length ? profile[row].Y - profile[row - 1].Y : 0
                );
                var color = colors[Math.Min(row, colors.Length) - 1];
                for (int i = 0; i < sides; i++)
                {
                    int next = (i + 1) % sides;
                    mesh.Triangle(below[i], above[i], below[next], Facet(color));
                    if (profile[row].X > 0)
                        mesh.Triangle(below[next], above[i], above[next], Facet(color));
                }
                below = above;
            }
            return mesh;

            Paint Facet(Color color) =>
                Color.Lerp(color, color * FacetShade, random.Value() * (0.7f + glow)).Glowing(glow);

            Vector3[] Ring(Vector2 point, int row, float rise) =>
                [
                    .. Enumerable
                        .Range(0, sides)
                        .Select(i =>
                            Spoke(i + row / 2f, sides)
                                * point.X
                                * (1 + random.Range(-roughness, roughness))
                            + Axis.Up * (point.Y + rise * random.Range(-roughness, roughness))
                        ),
                ];
        }

        /// <summary>A soft cap that runs down in lobes: icing, snow or turf. Its rim is at height 0.</summary>
        /// <param name="flare">How much wider the lobes' tips are than the rim.</param>
        public MeshBuilder Topping(
            float radius,
            float height,
            float drip,
            Paint paint,
            int lobes = 6,
            float flare = 0
        )
        {
            const int StepsPerLobe = 3;
            int sides = lobes * StepsPerLobe;
            return mesh.Grid(
                sides,
                3,
                (side, row) =>
                {
                    float lobe = side / StepsPerLobe % lobes % 2 == 0 ? 1 : 0.7f;
                    float hang = side % StepsPerLobe == 0 ? 0.3f : lobe;
                    var (point, lean) = row switch
                    {
                        0 => (new Vector2(radius + flare * hang, -drip * hang), 0f),
                        1 => (new Vector2(radius, 0), 0.4f),
                        2 => (new Vector2(radius * 0.72f, height * 0.72f), 1.5f),
                        _ => (new Vector2(0, height), 100f),
                    };
                    var spoke = Spoke(side, sides);
                    return (
                        spoke * point.X + Axis.Up * point.Y,
                        (spoke + Axis.Up * lean).Normalized()
                    );
                },
                paint
            );
        }

        /// <summary>Fills a rectangle with soft mounds whose tops are at its height.</summary>
        /// <param name="size">Along x and z.</param>
        public MeshBuilder Cushions(Vector3 centre, Vector2 size, ReadOnlySpan<Paint> paints)
        {
            const float Spacing = 3.2f;
            const float Depth = 5;
            int count = Math.Max(1, (int)(size.X / Spacing));
            for (int i = 0; i < count; i++)
            {
                var offset = new Vector3(size.X * ((i + 0.5f) / count - 0.5f), 0.3f - Depth, 0);
                mesh.Dome(
                    centre + offset,
                    new(1.3f * Spacing, Depth, 0.8f * size.Y),
                    paints[i % paints.Length]
                );
            }
            return mesh;
        }

        /// <summary>A pointed prism that stands on the origin.</summary>
        public MeshBuilder Crystal(float radius, float height, Paint paint) =>
            mesh.Lathe(
                default,
                [new(radius * 0.6f, -0.5f), new(radius, height * 0.72f), new(0, height)],
                paint,
                5,
                faceted: true
            );

        /// <summary>A tall crystal among smaller ones that lean away from it.</summary>
        public MeshBuilder Crystals(float height, Color root, Color tip)
        {
            var paint = Paint.Gradient(root, tip).Glossy().Glowing(0.45f);
            return mesh.Crystal(height * 0.17f, height, paint)
                .Around(4, i =>
                    mesh.Posed(new(height * 0.12f, 0, 0), new(0, 0, -22 - 7 * i), _ =>
                        mesh.Crystal(height * 0.12f, height * (0.68f - 0.1f * i), paint)
                    )
                );
        }

        /// <summary>A round-headed door or window that looks along -z.</summary>
        public MeshBuilder Doorway(Vector3 sill, float width, float height, Paint paint)
        {
            var (half, spring) = (width / 2, height - width / 2);
            return mesh.Sheet(
                sill,
                [
                    new(-half, 0),
                    new(half, 0),
                    new(half, spring),
                    new(half * 0.6f, spring + half * 0.8f),
                    new(0, height),
                    new(-half * 0.6f, spring + half * 0.8f),
                    new(-half, spring),
                ],
                paint
            );
        }

        /// <summary>A flag that flies towards +x from the top of its pole.</summary>
        public MeshBuilder Pennant(Vector3 foot, float height, Color color)
        {
            var top = foot + Axis.Up * height;
            return mesh.Rod(foot, top, height * 0.03f, Color.White, 3)
                .TwoSided(
                    top,
                    top + new Vector3(0.6f, -0.2f, 0) * height,
                    top - Axis.Up * (0.4f * height),
                    color
                );
        }
    }

    public static Vector3 Spoke(float side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
        return new(cos, 0, sin);
    }
}
