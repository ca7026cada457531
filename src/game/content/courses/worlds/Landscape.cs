namespace Brindle.Content;

/// <summary>
/// The country around a course, for a world to dress with shared meshes. The camera sees the +z
/// side out to about z = 90; on the -z side it sees only what lies close to the road and below it.
/// </summary>
public sealed class Landscape(CourseBuilder course)
{
    // The camera looks far ahead in a race, and far back from the podium.
    const float Before = 110;
    const float Beyond = 130;

    readonly SceneObject _holder = course.Root.AddChild("Scenery");
    readonly Material _material = Material.Lit;

    public RandomStream Random => course.Random;

    /// <inheritdoc cref="Deck.Floor"/>
    public float Floor => course.Floor;

    /// <summary>
    /// Spots all along the course, at uneven gaps, between two values of z. Their height is that of
    /// the road from which they are best seen.
    /// </summary>
    public IEnumerable<Vector3> Row(float near, float far, float minGap, float maxGap)
    {
        foreach (float x in course.Scatter(-Before, course.X + Beyond, minGap, maxGap))
        {
            float z = Random.Range(near, far);
            yield return new(x, course.HeightAt(x - MathF.Max(z, 0)), z);
        }
    }

    /// <summary>The lowest that the road comes within some distance along x.</summary>
    public float LowestRoadNear(float x, float distance) =>
        Enumerable.Range(-4, 9).Min(step => course.HeightAt(x + step * distance / 4));

    public SceneObject Put(Mesh mesh, Vector3 position, float turn = 0, float scale = 1) =>
        Put(mesh, position, turn, new Vector3(scale));

    /// <param name="turn">Degrees about the vertical.</param>
    public SceneObject Put(Mesh mesh, Vector3 position, float turn, Vector3 scale)
    {
        var piece = _holder.AddChild("Piece", position);
        piece.LocalRotation = Rotations.About(Axis.Up, turn);
        piece.LocalScale = scale;
        piece.Add(new MeshRenderer(mesh, _material) { CastsShadow = false });
        return piece;
    }
}
