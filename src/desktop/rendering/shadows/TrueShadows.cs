/*
 * Fills the shadow map with depth by drawing each caster's mesh from the cache, with depth testing
 * and face culling switched on for just that pass.
 */
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>The depth of every caster's own triangles.</summary>
sealed class TrueShadows(GL gl, uint size, GpuCache<Mesh, GpuMesh> meshes)
    : ShadowMap(gl, size, holdsDepth: true)
{
    readonly ShaderProgram _program = new(gl, "caster");

    public override void Dispose()
    {
        _program.Dispose();
        base.Dispose();
    }

    protected override void DrawCasters(List<MeshRenderer> casters, in Matrix4x4 toSunView)
    {
        Gl.ClearDepthTo(1);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.CW);
        _program.Use();
        foreach (var caster in casters)
        {
            // Row vectors go left to right: object to world, then world to map.
            _program.Set("toSunView", caster.Owner.Matrix * toSunView);
            meshes[caster.Mesh!].Draw(caster.Mesh!);
        }
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.DepthTest);
    }
}
