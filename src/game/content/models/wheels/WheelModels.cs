/*
 * Keeps the wheel models that can be found by id, with the rivals' wheel held apart, and builds a
 * wheel's icon. Display gets its model from Find and returns a template whose callback runs
 * AddRing, which lays the model's straight meshes along an arc by passing each one through Bent.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

public static class WheelModels
{
    const float DisplayRadius = 0.8f;
    const float DisplayThickening = 1.25f;
    const float DisplayCopiesPerUnit = 5.5f;
    const float DisplaySweep = 305;

    static readonly WheelModel RivalInk = new InkWheel("wheel-rival", Dyes.Violet);

    public static IReadOnlyList<WheelModel> All { get; } =
    [
        new InkWheel("wheel-ink", Dyes.Rose),
        new TyreWheel(),
        new CandyWheel(),
        new BambooWheel(),
        new PencilWheel(),
        new BeadWheel(),
        new NeonWheel(),
        new ChainWheel(),
        new DragonWheel(),
    ];

    /// <summary>What a bike rides on until wheels are equipped, which a rival's never are.</summary>
    public static StoreItemWheel Rival => RivalInk.NewItem();

    public static WheelModel Find(string id) =>
        All.FirstOrDefault(model => model.Id == id)
        ?? throw new KeyNotFoundException($"There is no wheel model '{id}'.");

    /// <summary>The look for its icon: a ring that faces +z, left open to show its caps.</summary>
    public static Template Display(string id)
    {
        // Looked up outside the callback, so an unknown id throws as soon as Display is called.
        var model = Find(id);
        return new(id, () =>
        {
            var display = new SceneObject(id);
            display.Add(new MeshRenderer(MeshOf(b => AddRing(b, model))));
            return display;
        });
    }

    static void AddRing(MeshBuilder b, WheelModel model)
    {
        float length = DisplayRadius * DisplaySweep * Maths.DegreesToRadians;
        // The arc is about 4.26 long, so a multiplier of 1 gives 4.26 * 5.5 = 23.4, cut to 23
        // copies. At zero copies the loop, with its division, is skipped.
        int copies = (int)(length * DisplayCopiesPerUnit * model.MeshCountMultiplier);
        using var _ = b.At(Vector3.Zero, new(0, -70, 0));
        // A copy's z becomes its progress round the ring, so a mesh with z from 0 to 1 fills one
        // slot exactly.
        for (int copy = 0; copy < copies; copy++)
            b.Append(Bent(model.WheelMesh, p => (p with { Z = 0 }, (copy + p.Z) / copies)));
        b.Append(Bent(model.WheelMeshBegin, p => (p, 0)))
            .Append(Bent(model.WheelMeshEnd, p => (p, 1)));
    }

    /// <param name="place">For a vertex: its offset from the ring, and how far round the ring it goes.</param>
    static Mesh Bent(Mesh piece, Func<Vector3, (Vector3 Offset, float Share)> place)
    {
        var vertices = piece.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var (offset, share) = place(vertex.Position);
            // A share of 1 is not turned and a share of 0 is turned by -305 degrees, which leaves
            // a gap of 55 degrees between the caps.
            var turn = Rotations.About(Axis.Right, (share - 1) * DisplaySweep);
            vertex = vertex with
            {
                Position = turn.Rotate(offset * DisplayThickening + Axis.Up * DisplayRadius),
                Normal = turn.Rotate(vertex.Normal),
            };
        }
        return new(vertices, piece.Indices);
    }
}
