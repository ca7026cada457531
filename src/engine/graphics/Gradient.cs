/*
 * Blends the two colours around a position, clamped to 0..1: with three colours, 0.75 lies halfway
 * between the second and third.
 */
namespace Brindle.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color At(float position)
    {
        var along = Math.Clamp(position, 0, 1) * (colors.Length - 1);
        var before = (int)along;
        return Color.Lerp(
            colors[before],
            colors[Math.Min(before + 1, colors.Length - 1)],
            along - before
        );
    }
}
