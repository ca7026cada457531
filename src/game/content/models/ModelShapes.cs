namespace Brindle.Content;

/// <summary>Shapes for models that face +z and are alike on their left and right.</summary>
static class ModelShapes
{
    public static Mesh MeshOf(Action<MeshBuilder> add)
    {
        var builder = new MeshBuilder();
        add(builder);
        return builder.Build();
    }

    /// <summary>Points from one end to the other, bowed towards a third.</summary>
    public static Vector3[] Bow(Vector3 from, Vector3 towards, Vector3 to, int steps = 4) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t =>
                    Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t)
                ),
        ];

    extension(MeshBuilder b)
    {
        /// <summary>Adds something on the right, and its mirror image on the left.</summary>
        public MeshBuilder Pair(Action<MeshBuilder> add) => b.Mirrored(Axis.Right, add);

        public MeshBuilder Posed(Vector3 position, Vector3 euler, Action<MeshBuilder> add)
        {
            using (b.At(position, euler))
                add(b);
            return b;
        }

        public MeshBuilder Squashed(Vector3 position, Vector3 scale, Action<MeshBuilder> add)
        {
            using (b.At(position, Vector3.Zero, scale))
                add(b);
            return b;
        }

        /// <summary>Adds something several times, turned evenly about the upright axis.</summary>
        public MeshBuilder Around(int count, Action<int> add)
        {
            for (int i = 0; i < count; i++)
                using (b.At(Vector3.Zero, new(0, 360f * i / count, 0)))
                    add(i);
            return b;
        }

        public MeshBuilder Oval(Vector3 centre, Vector3 radii, Paint paint, int sides = 8) =>
            b.Ball(centre, radii, paint, sides);

        /// <summary>A low bump that looks along +z: a button, an eye, a badge.</summary>
        public MeshBuilder Stud(Vector3 centre, Vector3 radii, Paint paint, int sides = 8) =>
            b.Posed(centre, new(90, 0, 0), _ =>
                b.Dome(Vector3.Zero, new(radii.X, radii.Z, radii.Y), paint, sides)
            );

        /// <summary>A level ring.</summary>
        public MeshBuilder Band(float height, float radius, float thickness, Paint paint) =>
            b.Torus(
                new(0, height, 0),
                Axis.Up,
                radius,
                thickness,
                paint,
                radius > 0.5f ? 16 : 12,
                5
            );

        /// <summary>A plate cut from a side view, whose points are (z, y).</summary>
        public MeshBuilder Fin(
            Vector3 origin,
            ReadOnlySpan<Vector2> outline,
            float thickness,
            Paint paint
        )
        {
            using (b.At(origin, new(0, -90, 0)))
                return b.Extrude(Vector3.Zero, outline, thickness, paint);
        }

        /// <summary>A round body along z, from (radius, z) points listed from back to front.</summary>
        public MeshBuilder Hull(
            Vector3 origin,
            ReadOnlySpan<Vector2> profile,
            Paint paint,
            int sides = 12
        )
        {
            using (b.At(origin, new(90, 0, 0)))
                return b.Lathe(Vector3.Zero, profile, paint, sides);
        }

        /// <summary>A star that looks along z.</summary>
        public MeshBuilder StarBadge(Vector3 centre, float radius, Paint paint) =>
            b.Extrude(centre, Polygon.Star(radius, radius * 0.48f), 0.05f, paint);

        /// <summary>Five petals that look along +z.</summary>
        public MeshBuilder Flower(Vector3 centre, float radius, Paint petals)
        {
            for (int i = 0; i < 5; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / 5);
                b.Disc(
                    centre + new Vector3(sin, cos, 0) * radius * 0.6f,
                    Axis.Forward,
                    radius * 0.42f,
                    petals,
                    7
                );
            }
            return b.Stud(centre, new(radius * 0.36f), Dyes.Gold, 6);
        }
    }
}
