using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>Draws each stretch of a line as a capsule, so that no corner is too sharp for it.</summary>
sealed class LinePass(GL gl) : IDisposable
{
    /// <summary>Layers lie this far apart, so that the depth test can tell them apart.</summary>
    const float LayerGap = 0.01f;

    /// <summary>Stretches shorter than this share of the width add nothing that shows.</summary>
    const float ShortestStretch = 0.3f;

    static readonly Layer[] Plain = [new(Width: 1, Rise: 0, Shade: 0)];
    static readonly Layer[] Embossed =
    [
        new(Width: 1, Rise: -0.2f, Shade: -0.25f),
        new(Width: 1, Rise: 0, Shade: 0),
        new(Width: 0.27f, Rise: 0.18f, Shade: 0.45f),
    ];

    readonly Lazy<ShaderProgram> _opaque = new(() => new(gl, "line"));
    readonly Lazy<ShaderProgram> _faded = new(() => new(gl, "line", "FADED"));
    readonly QuadBatch _batch = new(gl);

    public void Draw(List<LineRenderer> lines, in View view)
    {
        foreach (var line in lines)
        {
            // A faded line writes depth, top layer first, or its overlaps would show as beads.
            bool faded = line.Material.Opacity < 1;
            var layers = line.Embossed ? Embossed : Plain;
            for (int i = 0; i < layers.Length; i++)
            {
                int index = faded ? layers.Length - 1 - i : i;
                AddLayer(line, layers[index], -view.Ahead * LayerGap * index, view);
            }
            (faded ? _faded : _opaque).Value.Use();
            gl.DepthMask(faded);
            _batch.Flush();
        }
        gl.DepthMask(false);
    }

    public void Dispose()
    {
        foreach (var program in new[] { _opaque, _faded }.Where(lazy => lazy.IsValueCreated))
            program.Value.Dispose();
        _batch.Dispose();
    }

    void AddLayer(LineRenderer line, Layer layer, Vector3 lift, in View view)
    {
        var shaded = Color.Lerp(
            line.Material.Color,
            layer.Shade < 0 ? Color.Black : Color.White,
            MathF.Abs(layer.Shade)
        );
        uint color = Vertex.Pack(shaded.WithAlpha(line.Material.Opacity));
        var shift = lift + view.Up * layer.Rise * line.Width;
        var points = line.Points;
        var from = points[0];
        for (int i = 0; i < points.Length; i++)
        {
            if (
                i < points.Length - 1
                && Vector3.Distance(from, points[i]) < ShortestStretch * line.Width
            )
                continue;
            AddCapsule(from + shift, points[i] + shift, layer.Width * line.Width / 2, color, view);
            from = points[i];
        }
    }

    void AddCapsule(Vector3 from, Vector3 to, float radius, uint color, in View view)
    {
        var sideways = Vector3.Cross(to - from, view.Ahead);
        float length = sideways.Length() / radius;
        var across = (length > 1e-3f ? Vector3.Normalize(sideways) : view.Up) * radius;
        var along = Vector3.Cross(view.Ahead, across);
        _batch.Add(
            new(from - along - across, new(-1, -1, length), color),
            new(from - along + across, new(-1, 1, length), color),
            new(to + along + across, new(length + 1, 1, length), color),
            new(to + along - across, new(length + 1, -1, length), color)
        );
    }

    /// <summary>Width and rise are shares of the line's width; shade darkens below 0 and lightens above.</summary>
    readonly record struct Layer(float Width, float Rise, float Shade);
}
