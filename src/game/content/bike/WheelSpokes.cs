namespace Brindle.Content;

/// <summary>A hub and spokes, which make any stroke read as a wheel. They are only for show.</summary>
/// <param name="spokes">Lies below the drawn wheel's mesh, and so turns, swells and hides with it.</param>
sealed class WheelSpokes(Arm arm, MeshRenderer spokes) : Component
{
    /// <summary>As many as a star has corners, so that they meet it alike.</summary>
    const int SpokeCount = 5;
    const float SpokeRadius = 0.04f;
    const float HubRadius = 0.2f;

    /// <summary>A stroke that passes this near the axle is held by the hub alone.</summary>
    const float HeldByHub = 0.3f;

    static readonly Mesh Hub = new MeshBuilder()
        .Ball(Vector3.Zero, new Vector3(0.19f, HubRadius, HubRadius), Dyes.White.Glossy(), sides: 6)
        .Build();

    (Mesh? Mesh, int? Version) _builtFor;

    // After the late step in which a new wheel is built.
    protected override int StepOrder => 1;

    protected override void OnLateFrame()
    {
        var shown = (arm.MeshFilter.Mesh, arm.MeshFilter.Mesh?.Version);
        if (shown == _builtFor || arm.ActiveColliders.Count == 0)
            return;

        _builtFor = shown;
        Vector3[] stroke = [.. arm.ActiveColliders.Select(capsule => capsule.Owner.LocalPosition)];
        var mesh = new MeshBuilder().Append(Hub);
        if (stroke.All(point => point.Length() > HeldByHub))
        {
            foreach (var end in EvenlyAlong(stroke))
                mesh.Cone(Vector3.Zero, end, SpokeRadius * 1.4f, Dyes.White, sides: 4, SpokeRadius);
        }
        spokes.Mesh = mesh.Build();
    }

    static IEnumerable<Vector3> EvenlyAlong(Vector3[] stroke)
    {
        var steps = stroke.Zip(stroke.Skip(1)).ToList();
        float spacing = steps.Sum(step => Vector3.Distance(step.First, step.Second)) / SpokeCount;
        float untilNext = spacing / 2;
        foreach (var (from, to) in steps)
        {
            float length = Vector3.Distance(from, to);
            for (; untilNext < length; untilNext += spacing)
                yield return Vector3.Lerp(from, to, untilNext / length);
            untilNext -= length;
        }
    }
}
