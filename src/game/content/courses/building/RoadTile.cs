namespace Brindle.Content;

/// <summary>One short piece of ground across the whole road, as long as a stripe of its kerb.</summary>
/// <param name="Index">Counts from 0 in each run of one surface.</param>
public sealed record RoadTile(Vector2 From, Vector2 To, Surface Surface, float HalfWidth, int Index)
{
    public const float Length = 1.5f;
    public const float KerbRadius = 0.28f;

    public Vector2 Normal => new Vector2(From.Y - To.Y, To.X - From.X).Normalized();

    /// <summary>Set where the tile flows into a neighbour, so that the two are shaded as one.</summary>
    public Vector2? FromNormal { get; init; }

    /// <inheritdoc cref="FromNormal"/>
    public Vector2? ToNormal { get; init; }

    public static IEnumerable<RoadTile> Along(
        Vector2 from,
        Vector2 to,
        Surface surface,
        float halfWidth,
        int firstIndex = 0
    )
    {
        int count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / Length));
        for (int i = 0; i < count; i++)
            yield return new(Point(i), Point(i + 1), surface, halfWidth, firstIndex + i);

        Vector2 Point(int i) => i == count ? to : from + (to - from) * i / count;
    }

    /// <param name="along">From 0 to 1.</param>
    public Vector3 At(float along, float z, float lift = 0) =>
        new Vector3(Vector2.Lerp(From, To, along), z) + NormalAt(along) * lift;

    public Vector3 NormalAt(float along) =>
        new(Vector2.Lerp(FromNormal ?? Normal, ToNormal ?? Normal, along), 0);

    /// <summary>Covers the tile from side to side.</summary>
    public void Cover(MeshBuilder mesh, Paint paint) => Strip(mesh, -HalfWidth, HalfWidth, paint);

    public void Strip(MeshBuilder mesh, float near, float far, Paint paint, float lift = 0) =>
        mesh.Grid(
            1,
            1,
            (end, side) => (At(end, side == 0 ? near : far, lift), NormalAt(end)),
            paint
        );

    /// <summary>Covers a part of the tile: a share of its length, between two values of z.</summary>
    public void Patch(
        MeshBuilder mesh,
        (float From, float To) along,
        (float Near, float Far) across,
        Paint paint,
        float lift = 0
    ) =>
        mesh.Grid(
            1,
            1,
            (end, side) =>
            {
                float share = end == 0 ? along.From : along.To;
                return (At(share, side == 0 ? across.Near : across.Far, lift), NormalAt(share));
            },
            paint
        );

    /// <summary>A band on the side of the road that faces the camera.</summary>
    public void Fascia(MeshBuilder mesh, Paint paint, float depth = 0.75f)
    {
        float z = -HalfWidth - 0.06f;
        mesh.Face([At(0, z), At(1, z), At(1, z, -depth), At(0, z, -depth)], -Axis.Forward, paint);
        Strip(mesh, z, -HalfWidth, paint);
    }

    /// <summary>A length of round kerb, closed wherever it meets no other.</summary>
    public void Kerb(MeshBuilder mesh, float z, Paint paint, float radius = KerbRadius)
    {
        const int Facets = 4;
        mesh.Grid(1, Facets, Corner, paint);
        if (FromNormal == null || Index == 0)
            mesh.Ball(At(0, z), radius, paint, 6);
        if (ToNormal == null)
            mesh.Ball(At(1, z), radius, paint, 6);

        (Vector3, Vector3) Corner(int end, int facet)
        {
            var (across, up) = MathF.SinCos(float.Lerp(-2.1f, 1.6f, (float)facet / Facets));
            var outward = NormalAt(end) * up + Axis.Forward * across;
            return (At(end, z) + outward * radius, outward);
        }
    }

    public void Kerbs(MeshBuilder mesh, Paint paint, float radius = KerbRadius)
    {
        Kerb(mesh, -HalfWidth + 0.1f, paint, radius);
        Kerb(mesh, HalfWidth - 0.1f, paint, radius);
    }
}
