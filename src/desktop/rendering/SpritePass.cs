/*
 * Turns particles and trails into textured quads in world space and draws them together. Draw
 * walks the list in order, lets AddParticles or AddTrail fill the shared batch, then binds the
 * sheet and program and flushes. Both kinds take their picture from a cell of the same sheet,
 * which is what lets a single call draw them.
 */
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>Draws all particles and trails of a picture with one call, from one sheet.</summary>
sealed class SpritePass(GL gl, SpriteRasteriser art) : IDisposable
{
    const int SheetSize = 512;
    /// <summary>
    /// The sheet is four cells by four, each 128 pixels wide, or 0.25 in texture coordinates.
    /// </summary>
    const int CellsAcross = 4;
    const float Cell = 1f / CellsAcross;

    /// <summary>Keeps a flat trail from flickering in the ground that it lies on.</summary>
    const float TrailLift = 0.03f;

    static readonly Sprite Sheet = new("effects/particles");

    readonly QuadBatch _batch = new(gl);
    /// <summary>
    /// This and the sheet are made with the first picture that has a quad to draw, and stay null
    /// until then.
    /// </summary>
    ShaderProgram? _program;
    GpuTexture? _sheet;

    /// <summary>
    /// Drawables of other types are passed over. The order of the list is the order of the quads,
    /// which matters where they blend.
    /// </summary>
    public void Draw(List<Drawable> sprites, in View view)
    {
        foreach (var sprite in sprites)
        {
            if (sprite is ParticleEmitter emitter)
                AddParticles(emitter, view);
            else if (sprite is TrailRenderer trail)
                AddTrail(trail, view);
        }
        if (_batch.IsEmpty)
            return;

        (_sheet ??= new(gl, LoadSheet())).Bind();
        (_program ??= new(gl, "particle")).Use();
        _program.Set("fogColor", Atmosphere.FogColor.ToVector4().AsVector3());
        _batch.Flush();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _program?.Dispose();
        _sheet?.Dispose();
    }

    /// <summary>
    /// Counts cells row by row: shape 6 is column 2 of row 1, so its corner is (0.5, 0.25).
    /// </summary>
    static Vector2 CellOf(ParticleShape shape) =>
        new Vector2((int)shape % CellsAcross, (int)shape / CellsAcross) * Cell;

    /// <summary>The particle's right and up, each of length 1 unless it is seen edge-on.</summary>
    static (Vector3 Right, Vector3 Up) Axes(
        in Particle particle,
        ParticleFacing facing,
        in View view
    )
    {
        var (right, up) =
            facing == ParticleFacing.Flat ? (Axis.Right, Axis.Forward) : (view.Right, view.Up);
        // For Motion, the angle turns up onto the velocity as seen in the picture. A velocity
        // along right gives -90 degrees, and up then becomes right. A particle at rest gives 0 and
        // stays upright.
        float angle =
            facing == ParticleFacing.Motion
                ? MathF.Atan2(
                    -Vector3.Dot(particle.Velocity, right),
                    Vector3.Dot(particle.Velocity, up)
                )
                : particle.Angle;
        var (sin, cos) = MathF.SinCos(angle);
        // Tumbling scales up by a cosine that runs faster than the spin, so the particle narrows,
        // vanishes edge-on and comes back mirrored.
        float flip = facing == ParticleFacing.Tumbling ? MathF.Cos(2.3f * angle) : 1;
        return (right * cos + up * sin, (up * cos - right * sin) * flip);
    }

    Engine.Texture LoadSheet() =>
        new(SheetSize, SheetSize, [.. art.Get(Sheet, new(SheetSize), density: 1).Texture.Pixels]);

    void AddParticles(ParticleEmitter emitter, in View view)
    {
        var style = emitter.Style;
        // Particles that follow keep positions relative to their emitter; the others are already
        // in the world.
        var origin = style.Follows ? emitter.Owner.Position : Vector3.Zero;
        // The third coordinate carries the shine to the shader, reversed: no shine is 1, as for
        // trails.
        var cell = new Vector3(CellOf(style.Shape), 1 - style.Shine);
        foreach (ref readonly var particle in emitter.Particles)
        {
            float half = style.SizeOf(particle) / 2;
            var (right, up) = Axes(particle, style.Facing, view);
            (right, up) = (right * half, up * half * style.Stretch);
            var centre = origin + particle.Position;
            // Pulls the particle towards the eye by its size times Nearness, so a size of 0.4 and
            // a nearness of 0.5 move it 0.2.
            centre += view.ToEyeFrom(centre) * (2 * half * style.Nearness);
            uint color = Vertex.Pack(style.ColorOf(particle));
            // Corners run clockwise from the upper left, and v grows downwards to match the
            // sheet's top row at 0.
            _batch.Add(
                new(centre - right + up, cell, color),
                new(centre + right + up, cell + new Vector3(Cell, 0, 0), color),
                new(centre + right - up, cell + new Vector3(Cell, Cell, 0), color),
                new(centre - right - up, cell + new Vector3(0, Cell, 0), color)
            );
        }
    }

    /// <summary>A ribbon is the middle row of the paper's cell, drawn out.</summary>
    void AddTrail(TrailRenderer trail, in View view)
    {
        // Both edges keep the same v, so the texture changes across the ribbon but not along it.
        var leftEdge = new Vector3(CellOf(ParticleShape.Paper) + new Vector2(0, Cell / 2), 1);
        var rightEdge = leftEdge + new Vector3(Cell, 0, 0);
        var marks = trail.Marks;
        (Vertex Left, Vertex Right) before = default;
        for (int i = 0; i < marks.Length; i++)
        {
            // The direction at a mark runs between its neighbours, which smooths the bends; an end
            // mark stands in for its missing neighbour. A lone mark has no direction, but adds no
            // quad either.
            var heading =
                marks[Math.Min(i + 1, marks.Length - 1)].Position
                - marks[Math.Max(i - 1, 0)].Position;
            // Falls from 1 when the mark is made to 0 at the end of its lifetime: with a lifetime
            // of 2, a mark 0.5 old has 0.75. It fades the colour, and also narrows trails that are
            // not flat.
            float life = Maths.Clamp01(1 - (Time.Now - marks[i].Time) / trail.Lifetime);
            var side =
                Vector3.Cross(heading, trail.Flat ? Axis.Up : view.Ahead).Normalized()
                * trail.Width
                / 2
                * (trail.Flat ? 1 : life);
            var centre = marks[i].Position + Axis.Up * TrailLift;
            uint color = Vertex.Pack(trail.Color.WithAlpha(trail.Color.A * life));
            (Vertex Left, Vertex Right) here = (
                new(centre - side, leftEdge, color),
                new(centre + side, rightEdge, color)
            );
            // Goes round the quad, back along the other edge; swapping the last two would cross
            // its sides.
            if (i > 0)
                _batch.Add(before.Left, before.Right, here.Right, here.Left);
            before = here;
        }
    }
}
