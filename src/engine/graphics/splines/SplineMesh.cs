using System.Runtime.InteropServices;

namespace Brindle.Engine;

/// <summary>Lays a mesh along a spline many times over, bending it to fit, with a cap at either end.</summary>
public sealed class SplineMesh(Spline spline) : Component
{
    static readonly List<Vertex> Vertices = [];
    static readonly List<int> Indices = [];

    bool _rebuildRequested;

    /// <summary>Each copy is stretched along z over its share of the path; its z scale is how much of that it fills.</summary>
    public SplinePiece Body { get; set; }

    public int BodyCount { get; set; } = 1;

    /// <summary>Stands unbent on the first point.</summary>
    public SplinePiece BeginCap { get; set; }

    /// <summary>Stands unbent on the last point.</summary>
    public SplinePiece EndCap { get; set; }

    /// <summary>In the spline's space. Every build refills this same mesh.</summary>
    public Mesh Mesh { get; } = new();

    /// <summary>Called after each build.</summary>
    public Action? Built { get; set; }

    /// <summary>The build takes place in the next late step.</summary>
    public void RequestRebuild() => _rebuildRequested = true;

    protected override void OnLateFrame()
    {
        if (!_rebuildRequested)
            return;

        _rebuildRequested = false;
        Vertices.Clear();
        Indices.Clear();
        if (spline.Length > 0)
            AddBodies();
        AddCap(BeginCap, share: 0);
        AddCap(EndCap, share: 1);
        Mesh.Set(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
        Built?.Invoke();
    }

    protected override void OnDisabled() => _rebuildRequested = false;

    static Vertex[] Turned(Mesh mesh, Vector3 euler)
    {
        var rotation = Rotations.FromEuler(euler);
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex = vertex with
            {
                Position = rotation.Rotate(vertex.Position),
                Normal = rotation.Rotate(vertex.Normal),
            };
        return vertices;
    }

    static void BeginCopyOf(Mesh mesh)
    {
        foreach (int index in mesh.Indices)
            Indices.Add(Vertices.Count + index);
    }

    void AddBodies()
    {
        if (Body.Mesh is not { Vertices.Length: > 0 } mesh)
            return;

        var vertices = Turned(mesh, Body.Rotation);
        float back = vertices.Min(vertex => vertex.Position.Z);
        float front = vertices.Max(vertex => vertex.Position.Z);
        for (int copy = 0; copy < BodyCount; copy++)
        {
            BeginCopyOf(mesh);
            foreach (var vertex in vertices)
            {
                float fromMiddle =
                    (Maths.InverseLerp(back, front, vertex.Position.Z) - 0.5f) * Body.Scale.Z;
                AddVertex(
                    vertex,
                    Body.Scale with
                    {
                        Z = 0,
                    },
                    (copy + 0.5f + fromMiddle) / BodyCount
                );
            }
        }
    }

    void AddCap(SplinePiece cap, float share)
    {
        if (cap.Mesh is not { } mesh)
            return;
        BeginCopyOf(mesh);
        foreach (var vertex in Turned(mesh, cap.Rotation))
            AddVertex(vertex, cap.Scale, share);
    }

    void AddVertex(Vertex vertex, Vector3 scale, float share)
    {
        var (position, rotation) = spline.At(share);
        Vertices.Add(
            vertex with
            {
                Position = position + rotation.Rotate(vertex.Position * scale),
                Normal = rotation.Rotate(vertex.Normal),
            }
        );
    }
}
