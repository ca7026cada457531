/*
 * Turns a bare colour into finished paint in one call, leaving the other finish at zero.
 */
namespace Brindle.Engine;

public static class PaintExtensions
{
    /// <inheritdoc cref="Paint.Glossy"/>
    public static Paint Glossy(this Color color, float gloss = 1) => new(color, Gloss: gloss);

    /// <inheritdoc cref="Paint.Glowing"/>
    public static Paint Glowing(this Color color, float glow = 1) => new(color, Glow: glow);
}
