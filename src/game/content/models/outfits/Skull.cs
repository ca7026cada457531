namespace Brindle.Content;

/// <summary>
/// The head that every costume shares, about its centre. A spot on it is given as seen from the
/// front: x to the figure's right and y up.
/// </summary>
static class Skull
{
    public static readonly Vector3 Radii = new(0.68f, 0.62f, 0.68f);

    public static Vector3 PointAt(float x, float y, float lift = 0)
    {
        float aside = new Vector2(x / Radii.X, y / Radii.Y).LengthSquared();
        var point = new Vector3(x, y, Radii.Z * MathF.Sqrt(MathF.Max(0, 1 - aside)));
        return point + point.Normalized() * lift;
    }

    extension(MeshBuilder b)
    {
        public MeshBuilder Head(Paint paint) => b.Ball(Vector3.Zero, Radii, paint, 18);

        /// <summary>Adds something at a spot, with +z pointing out of the head.</summary>
        public MeshBuilder OnFace(float x, float y, Action<MeshBuilder> add)
        {
            var point = PointAt(x, y);
            return b.Posed(point, Rotations.Looking(point, Axis.Up).ToEuler(), add);
        }

        /// <summary>An oval of colour that lies on the head. A higher layer covers a lower.</summary>
        public MeshBuilder Marking(Vector2 centre, Vector2 radii, Paint paint, int layer = 1)
        {
            int sides = radii.X > 0.2f ? 18 : 10;
            int rings = radii.X > 0.2f ? 4 : 1;
            return b.Grid(sides, rings, Corner, paint);

            (Vector3, Vector3) Corner(int side, int ring)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var spot = centre + new Vector2(cos, sin) * radii * ring / rings;
                var point = PointAt(spot.X, spot.Y, lift: 0.004f + 0.008f * layer);
                return (point, point.Normalized());
            }
        }

        public MeshBuilder Cheeks() =>
            b.Pair(_ => b.Marking(new(0.41f, -0.2f), new(0.095f, 0.065f), Dyes.Blush, layer: 2));

        public MeshBuilder Ears(Paint paint) =>
            b.Pair(_ => b.Oval(new(0.68f, -0.1f, 0.04f), new(0.11f, 0.14f, 0.1f), paint, 6));

        /// <summary>Covers the back of the head and leaves the face free. It fits under every hat.</summary>
        public MeshBuilder Hair(Paint paint, float reach = 98) =>
            b.Posed(Vector3.Zero, new(-42, 0, 0), _ =>
                b.Dome(Vector3.Zero, new(0.72f, 0.7f, 0.71f), paint, 18, reach)
            );

        /// <summary>A lock that falls over the forehead.</summary>
        public MeshBuilder Lock(float x, float y, float slant, Paint paint) =>
            b.OnFace(x, y, _ =>
                b.Posed(Vector3.Zero, new(0, 0, slant), _ =>
                    b.Oval(Vector3.Zero, new(0.16f, 0.21f, 0.1f), paint, 8)
                )
            );

        public MeshBuilder Nose(Paint paint, float size = 0.06f) =>
            b.Stud(
                PointAt(0, -0.13f, lift: 0.01f),
                new(size * 1.25f, size * 0.85f, size),
                paint,
                7
            );
    }
}
