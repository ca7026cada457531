using System.Runtime.InteropServices;

namespace Brindle.Engine;

/// <summary>A ribbon behind its object that thins and fades. Disabling it wipes the ribbon.</summary>
/// <param name="lifetime">Seconds for which a place stays part of the ribbon.</param>
public sealed class TrailRenderer(Color color, float width, float lifetime) : Drawable
{
    readonly List<Mark> _marks = [];

    public Color Color { get; } = color;
    public float Width { get; } = width;
    public float Lifetime { get; } = lifetime;

    /// <summary>Lies level, like a tyre's track, in place of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(_marks);

    public void Clear() => _marks.Clear();

    protected override void OnLateFrame()
    {
        while (_marks.Count > 0 && Time.Now - _marks[0].Time > Lifetime)
            _marks.RemoveAt(0);
        var position = Owner.Position;
        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, position) > Width / 4)
            _marks.Add(new Mark(position, Time.Now));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    public readonly record struct Mark(Vector3 Position, float Time);
}
