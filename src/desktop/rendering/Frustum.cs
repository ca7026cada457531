using System.Runtime.CompilerServices;

namespace Brindle.Desktop;

/// <summary>The space that a projection shows.</summary>
readonly struct Frustum
{
    readonly InlineArray6<Vector4> _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> planes =
        [
            m.W + m.X,
            m.W - m.X,
            m.W + m.Y,
            m.W - m.Y,
            m.W + m.Z,
            m.W - m.Z,
        ];
        planes.CopyTo(_planes);
    }

    /// <summary>May say yes for a box that just misses a corner.</summary>
    public bool Touches(in Extent box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in _planes)
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        return true;
    }
}
