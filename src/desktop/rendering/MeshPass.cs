/*
 * Draws a list of meshes in the order given, building a shader program for each new combination of
 * material and settings and keeping it until Dispose. Depth and blending must be set beforehand,
 * as must the view through Painter.Look; only culling is switched here, and it is off again at the
 * end. The mesh cache is shared and belongs to Painter, so Dispose leaves it alone.
 */
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>Draws meshes, each with the variant of the surface shader that its material needs.</summary>
sealed class MeshPass(GL gl, GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    readonly Dictionary<Variant, ShaderProgram> _programs = [];

    public void Draw(List<(MeshRenderer Renderer, float Depth)> list, in View view)
    {
        ShaderProgram? inUse = null;
        gl.Enable(EnableCap.CullFace);
        foreach (var (renderer, _) in list)
        {
            // The mesh may not be null here: DrawList.Consider lets through only those with
            // triangles.
            var (material, mesh, model) = (
                renderer.Material,
                renderer.Mesh!,
                renderer.Owner.Matrix
            );
            var program = ProgramFor(material);
            if (program != inUse)
                (inUse = program).Use();
            program.Set("model", model);
            program.Set("_Color", material.Color);
            program.Set("_Alpha", material.Alpha);
            // A negative determinant turns the winding round, and so does an upside-down view;
            // both together cancel out. A scale of (-1, 1, 1) in an upright view gives Ccw.
            bool mirrored = model.GetDeterminant() < 0 != view.UpsideDown;
            gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            meshes[mesh].Draw(mesh);
        }
        gl.Disable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    ShaderProgram ProgramFor(Material material)
    {
        var kind = material.Kind == MaterialKind.Transparent ? MaterialKind.Lit : material.Kind;
        // Holds all that Defines reads, quality included, so a changed setting picks another
        // program instead of reusing one built for the old setting.
        var variant = new Variant(
            kind,
            material.IsSeeThrough,
            material.TakesShadows,
            Quality.Level,
            Atmosphere.CubeFog
        );
        if (_programs.TryGetValue(variant, out var program))
            return program;

        program = _programs[variant] = new(gl, "surface", [.. variant.Defines()]);
        program.Use();
        // A program keeps its uniforms, so once is enough, but it must be in use when they are
        // set.
        program.Set("shadowMap", ShadowMap.Unit);
        return program;
    }

    readonly record struct Variant(
        MaterialKind Kind,
        bool SeeThrough,
        bool Shadowed,
        int Level,
        bool CubeFog
    )
    {
        /// <summary>
        /// A shadowed Ground at the lowest level gives SHADOWED and BLOB_SHADOWS; at the highest,
        /// PER_PIXEL, SHADOWED and SOFT_SHADOWS.
        /// </summary>
        public IEnumerable<string> Defines()
        {
            (bool Holds, string Define)[] rules =
            [
                (
                    Kind is MaterialKind.Lit or MaterialKind.Ground && Level > Quality.Lowest,
                    "PER_PIXEL"
                ),
                (Kind is MaterialKind.Unlit or MaterialKind.Sky, "UNLIT"),
                (
                    Kind is MaterialKind.WaterLow or MaterialKind.WaterHigh or MaterialKind.Lava,
                    "LIQUID"
                ),
                (Kind is MaterialKind.WaterHigh, "WATER_HIGH"),
                (Kind is MaterialKind.Lava, "LAVA"),
                (Shadowed, "SHADOWED"),
                (Level == Quality.Lowest, "BLOB_SHADOWS"),
                (Level == Quality.Highest, "SOFT_SHADOWS"),
                (SeeThrough, "SEE_THROUGH"),
                (CubeFog, "CUBE_FOG"),
            ];
            return rules.Where(rule => rule.Holds).Select(rule => rule.Define);
        }
    }
}
