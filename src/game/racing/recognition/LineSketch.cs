using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Brindle.Racing;

/// <summary>
/// The directions and turns of a normalised line, a byte each. Two sketches tell at little cost how
/// far apart their lines are at the least.
/// </summary>
internal struct LineSketch
{
    const int StepsPerTurn = 256;

    Row _angles;
    Row _turns;

    public LineSketch(List<Vector2> points)
    {
        var angles = Recognizer.CalcAngles(points);
        var turns = Recognizer.CalcCurvature(points);
        for (int i = 0; i < points.Count; i++)
        {
            _angles[i] = (byte)(Steps(angles[i]) % StepsPerTurn);
            _turns[i] = (byte)Math.Clamp(Steps(turns[i]) + StepsPerTurn / 2, 0, byte.MaxValue);
        }
    }

    /// <summary>A score that the two lines cannot beat, given the least position distance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public readonly Score BestCase(in LineSketch other, float positionDistance)
    {
        var turnSteps = Vector128<ushort>.Zero;
        var angleSteps = Vector128<ushort>.Zero;
        for (int i = 0; i < Row.Length; i += Vector128<byte>.Count)
        {
            var a = Vector128.Create(_turns[i..]);
            var b = Vector128.Create(other._turns[i..]);
            turnSteps += AtLeast(Vector128.Max(a, b) - Vector128.Min(a, b));

            // Bytes wrap round as directions do, so the smaller difference is the shorter way.
            a = Vector128.Create(_angles[i..]);
            b = Vector128.Create(other._angles[i..]);
            angleSteps += AtLeast(Vector128.Min(a - b, b - a));
        }
        return new Score(
            positionDistance,
            Vector128.Sum(turnSteps) / (float)StepsPerTurn,
            Vector128.Sum(angleSteps) / (float)StepsPerTurn
        );
    }

    static int Steps(float degrees) =>
        (int)MathF.Floor(degrees / Recognizer.FullTurn * StepsPerTurn);

    // Rounding to bytes may have widened each difference by one step, so that step is taken off.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> AtLeast(Vector128<byte> differences)
    {
        var (lower, upper) = Vector128.Widen(
            Vector128.SubtractSaturate(differences, Vector128<byte>.One)
        );
        return lower + upper;
    }

    [InlineArray(Length)]
    struct Row
    {
        /// <summary>The points of a line, rounded up to whole vectors.</summary>
        public const int Length = (Recognizer.Detail + 16) / 16 * 16;

        byte _first;
    }
}
