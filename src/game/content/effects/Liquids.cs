namespace Brindle.Content;

/// <summary>
/// Pools of water and lava. A size is length, depth and width; the surface is centred on the
/// object, at its height, and the side that faces the viewer hangs below it.
/// </summary>
public static class Liquids
{
    /// <summary>How far from the shore the shaders still draw foam and shallows.</summary>
    const float ShoreWidth = 1.6f;

    const float CellSize = 4;

    static readonly Color Shallows = Color.Hex(0x33D4FF);
    static readonly Color Deeps = Color.Hex(0x008FFF);

    /// <param name="banks">How far in from each end the floor reaches its full depth.</param>
    public static MeshRenderer Water(
        Vector3 size,
        (float Entry, float Exit) banks,
        bool highQuality,
        Color? shallows = null,
        Color? deeps = null
    ) =>
        new(
            Pool(size, banks, shallows ?? Shallows, deeps ?? Deeps),
            new(highQuality ? MaterialKind.WaterHigh : MaterialKind.WaterLow)
        );

    public static MeshRenderer Lava(Vector3 size) =>
        new(
            Pool(size, banks: (0, 0), Color.Hex(0xFF6A1A), Color.Hex(0xF2361B)),
            new(MaterialKind.Lava)
        );

    static Mesh Pool(Vector3 size, (float Entry, float Exit) banks, Color shore, Color middle)
    {
        var (xs, zs) = (Lines(size.X), Lines(size.Z));
        float[] ys = [0, -MathF.Min(ShoreWidth, size.Y / 2), -size.Y];
        var paint = Paint.ByPosition(point => Color.Lerp(middle, shore, Shore(point)));
        var mesh = new MeshBuilder()
            .Grid(xs.Length - 1, zs.Length - 1, (x, z) => (new(xs[x], 0, zs[z]), Axis.Up), paint)
            .Grid(
                xs.Length - 1,
                ys.Length - 1,
                (x, y) => (new(AboveFloor(xs[x], ys[y]), ys[y], zs[0]), -Axis.Forward),
                paint
            )
            .Build();

        var marked = Array.ConvertAll(mesh.Vertices.ToArray(), vertex =>
            vertex with
            {
                Glow = (byte)(255 * Shore(vertex.Position)),
            }
        );
        return new(marked, mesh.Indices);

        float AboveFloor(float x, float y)
        {
            float depth = -y / size.Y;
            return MathF.Min(
                MathF.Max(x, xs[0] + banks.Entry * depth),
                xs[^1] - banks.Exit * depth
            );
        }

        float Shore(Vector3 point)
        {
            var inside = size / 2 - Vector3.Abs(point);
            return Maths.Clamp01(
                1 - (point.Y < 0 ? -point.Y : MathF.Min(inside.X, inside.Z)) / ShoreWidth
            );
        }
    }

    /// <summary>Where to cut a span: closely near its ends, so that the foam has square corners.</summary>
    static float[] Lines(float span)
    {
        float half = span / 2;
        float core = MathF.Max(half - ShoreWidth, 0);
        float foam = float.Lerp(half, core, 0.25f);
        int cells = Math.Max(1, (int)(2 * core / CellSize));
        var middle = Enumerable
            .Range(0, cells + 1)
            .Select(i => float.Lerp(-core, core, (float)i / cells));
        return [-half, -foam, .. middle, foam, half];
    }
}
