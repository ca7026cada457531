using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

/// <summary>
/// A look for drawn wheels. Its pieces run along z, the way the stroke goes, with x along the axle.
/// The body is drawn from z = 0 to 1 and stretched to fit; the caps keep their size.
/// </summary>
public abstract class WheelModel(string id)
{
    /// <summary>A little more than the wheel's colliders, so that a wheel never seems to hover.</summary>
    protected const float Radius = 0.14f;

    protected const int Sides = 6;

    public string Id { get; } = id;

    /// <summary>Below 1, each copy of the body covers more of the stroke.</summary>
    public abstract float MeshCountMultiplier { get; }

    public Mesh WheelMesh => field ??= MeshOf(AddBody);

    public Mesh WheelMeshBegin => field ??= MeshOf(AddBegin);

    public Mesh WheelMeshEnd => field ??= MeshOf(AddEnd);

    /// <summary>An item with this look, and nothing else filled in.</summary>
    public StoreItemWheel NewItem() =>
        new()
        {
            ID = Id,
            MeshCountMultiplier = MeshCountMultiplier,
            WheelMesh = WheelMesh,
            MeshRotation = Vector3.Zero,
            WheelMeshBegin = WheelMeshBegin,
            WheelMeshEnd = WheelMeshEnd,
        };

    protected abstract void AddBody(MeshBuilder b);

    protected abstract void AddBegin(MeshBuilder b);

    protected virtual void AddEnd(MeshBuilder b) => b.Posed(Vector3.Zero, new(0, 180, 0), AddBegin);

    /// <summary>A length of open pipe, in as many straight pieces as it should be able to bend in.</summary>
    protected static void Pipe(
        MeshBuilder b,
        float from,
        float to,
        Paint paint,
        float radius = Radius,
        int pieces = 1
    ) =>
        b.Hull(
            Vector3.Zero,
            [
                .. Enumerable
                    .Range(0, pieces + 1)
                    .Select(i => new Vector2(radius, float.Lerp(from, to, (float)i / pieces))),
            ],
            paint,
            Sides
        );

    /// <summary>Rounds off the beginning of a pipe of this radius.</summary>
    protected static void Knob(MeshBuilder b, Paint paint, float radius = Radius) =>
        b.Hull(
            Vector3.Zero,
            [
                new(0, -radius),
                new(radius * 0.55f, radius * -0.83f),
                new(radius * 0.9f, radius * -0.42f),
                new(radius, 0),
                new(0, radius / 2),
            ],
            paint,
            Sides
        );
}
