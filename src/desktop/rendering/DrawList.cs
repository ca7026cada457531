/*
 * Sorts what a picture shows into lists that Painter draws as solids, see-through meshes, lines
 * and sprites. GatherScene and Gather each empty the lists, pass every candidate through Consider
 * and sort at the end, so one instance can serve picture after picture. Consider decides whether a
 * drawable counts, and Add only files it by type.
 */
namespace Brindle.Desktop;

/// <summary>What one picture holds, by the pass that draws it.</summary>
sealed class DrawList
{
    /// <summary>Nearest first, so that what they hide is never shaded.</summary>
    public List<(MeshRenderer Renderer, float Depth)> Solids { get; } = [];

    /// <summary>Furthest first, so that each blends over those behind it.</summary>
    public List<(MeshRenderer Renderer, float Depth)> SeeThrough { get; } = [];

    public List<LineRenderer> Lines { get; } = [];

    /// <summary>Emitters and trails.</summary>
    public List<Drawable> Sprites { get; } = [];

    /// <summary>Meshes whose shadow may fall in the picture, in view or not.</summary>
    public List<MeshRenderer> Casters { get; } = [];

    /// <summary>
    /// Set by meshes that are drawn, not by those that only cast.
    /// </summary>
    public bool HasGround { get; private set; }

    /// <summary>
    /// Casters are left out: a shadow with nothing in view to fall on paints nothing.
    /// </summary>
    public bool IsEmpty => Solids.Count + SeeThrough.Count + Lines.Count + Sprites.Count == 0;

    /// <summary>Takes all that the camera sees by itself.</summary>
    public void GatherScene(in View view)
    {
        Clear();
        var frustum = new Frustum(view.ViewProjection);
        foreach (var drawable in Drawable.All)
            if (view.Camera.Sees(drawable.Owner.Layer))
                Consider(drawable, view, frustum, hosted: false);
        Sort();
    }

    /// <summary>Takes drawables that their host has chosen.</summary>
    public void Gather(ReadOnlySpan<Drawable> chosen, in View view)
    {
        Clear();
        var frustum = new Frustum(view.ViewProjection);
        foreach (var drawable in chosen)
            if (drawable.IsRunning)
                Consider(drawable, view, frustum, hosted: true);
        Sort();
    }

    /// <summary>
    /// Neither clears, checks nor sorts: a direct caller adds to what is there, and must itself
    /// leave out empty meshes and keep the order by depth.
    /// </summary>
    public void Add(Drawable drawable, float depth = 0)
    {
        if (drawable is MeshRenderer mesh)
        {
            (mesh.Material.IsSeeThrough ? SeeThrough : Solids).Add((mesh, depth));
            HasGround |= mesh.Material.TakesShadows;
        }
        else if (drawable is LineRenderer line)
            Lines.Add(line);
        else
            Sprites.Add(drawable);
    }

    void Consider(Drawable drawable, in View view, in Frustum frustum, bool hosted)
    {
        switch (drawable)
        {
            case MeshRenderer { Mesh.TriangleCount: > 0, Material.Opacity: > 0 } mesh:
                var extent = mesh.WorldExtent;
                bool seen = frustum.Touches(extent);
                // Tested apart from being seen: a mesh out of view whose shadow reaches into it
                // joins Casters alone, and one that does both joins two lists.
                bool casts = ShadowMap.TakesShadowOf(mesh, extent, view, frustum);
                if (!(seen || casts) || !Belongs())
                    break;
                if (casts)
                    Casters.Add(mesh);
                if (seen)
                    Add(mesh, view.DepthOf(extent.Centre));
                break;
            case LineRenderer { Count: > 0, Material.Opacity: > 0 } line when Belongs():
                Add(line);
                break;
            case ParticleEmitter { Count: > 0 }
            or TrailRenderer { Marks.Length: > 1 } when Belongs():
                Add(drawable);
                break;
        }

        // In a scene, whatever sits below a host is skipped, as it is for the host to choose. In
        // Gather that choice has been made.
        bool Belongs() => hosted || drawable.Owner.GetAbove<IDrawableHost>() == null;
    }

    /// <summary>
    /// Depths 5, 2 and 9 become 2, 5, 9 for solids and 9, 5, 2 for see-through meshes. Sprites go
    /// by instance number, which keeps their order steady between pictures.
    /// </summary>
    void Sort()
    {
        Solids.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        SeeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        Sprites.Sort(static (a, b) => a.InstanceNumber.CompareTo(b.InstanceNumber));
    }

    void Clear()
    {
        Solids.Clear();
        SeeThrough.Clear();
        Lines.Clear();
        Sprites.Clear();
        Casters.Clear();
        HasGround = false;
    }
}
