namespace Brindle.Desktop;

/// <summary>
/// A driver builds a shader when it is first drawn with, which can take a tenth of a second. So
/// that the first pool or puff does not stall a race, the first frames of a world each draw one
/// kind of thing at no size.
/// </summary>
sealed class Rehearsal
{
    static readonly Mesh Speck = new([default], [0, 0, 0]);

    readonly Queue<Drawable> _waiting = [];
    (int Quality, bool CubeFog)? _rehearsedFor;

    public void AddNextTo(DrawList list)
    {
        var settings = (Quality.Level, Atmosphere.CubeFog);
        if (_rehearsedFor != settings)
            Begin();
        _rehearsedFor = settings;
        if (_waiting.TryDequeue(out var next))
            list.Add(next);
    }

    void Begin()
    {
        var stage = new SceneObject(nameof(Rehearsal));
        var emitter = stage.Add(new ParticleEmitter(new() { Size = 0 }));
        emitter.Emit(1);
        _waiting.Clear();
        _waiting.Enqueue(emitter);

        foreach (float alpha in (float[])[1, 0.5f])
        {
            var line = stage.Add(new LineRenderer(new() { Alpha = alpha }, width: 0));
            line.Add(Vector3.Zero);
            _waiting.Enqueue(line);
        }

        var water =
            Quality.Level == Quality.Lowest ? MaterialKind.WaterLow : MaterialKind.WaterHigh;
        foreach (
            var kind in (MaterialKind[])
                [water, MaterialKind.Transparent, MaterialKind.Unlit, MaterialKind.Lava]
        )
            _waiting.Enqueue(stage.Add(new MeshRenderer(Speck, new(kind))));
    }
}
