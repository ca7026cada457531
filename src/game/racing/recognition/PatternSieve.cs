using System.Buffers;
using System.Runtime.CompilerServices;

namespace Brindle.Racing;

/// <summary>
/// Rules out, among thousands of templates, all but the few that could be a stroke's best match.
/// It only ever underestimates a distance, so a search finds exactly what it would find without it.
/// </summary>
/// <remarks>
/// A line is cut into stretches, and the points of each are summed. By the triangle inequality, the
/// distance between two such sums is no more than the summed distances of their points. Those who
/// pass that test meet a second one, by <see cref="LineSketch"/>. A template that is not a single
/// open, directed line always passes.
/// </remarks>
internal sealed class PatternSieve
{
    const int StretchLength = 8;
    const int Stretches = (Recognizer.Detail + StretchLength) / StretchLength;

    /// <summary>Taken off each bound, to cover the rounding of sums added in another order.</summary>
    const float RoundingMargin = 0.01f;

    static readonly int Lanes = Vector<float>.Count;

    // One template to a lane: for each block of templates and each stretch, the x and the y sums.
    readonly Vector<float>[] _sums;
    readonly LineSketch[] _sketches;
    readonly bool[] _alwaysPasses;

    public PatternSieve(IReadOnlyList<GesturePattern> patterns)
    {
        _sums = new Vector<float>[(patterns.Count + Lanes - 1) / Lanes * Stretches * 2];
        _sketches = new LineSketch[patterns.Count];
        _alwaysPasses = new bool[patterns.Count];
        for (int index = 0; index < patterns.Count; index++)
        {
            if (
                patterns[index] is
                { useLinesDirections: true, gesture.lines: [{ closedLine: false } line] }
            )
                Store(index, Recognizer.NormalizeDistribution(line.points, Recognizer.Detail));
            else
                _alwaysPasses[index] = true;
        }
    }

    /// <summary>
    /// The indexes of an inclusive range that could still equal <paramref name="bestSoFar"/>, which
    /// is asked again after each. The likeliest comes first, as a good score rules out the most.
    /// </summary>
    public IEnumerable<int> Candidates(
        List<Vector2> stroke,
        int begin,
        int end,
        Func<Score> bestSoFar
    )
    {
        if (end < begin)
            yield break;

        var sketch = new LineSketch(stroke);
        float[] bounds = ArrayPool<float>.Shared.Rent(end + Lanes);
        FillPositionBounds(bounds, SumStretches(stroke), begin, end);

        int likeliest = IndexOfLeast(bounds, begin, end);
        yield return likeliest;

        int index = begin;
        while ((index = NextHopeful(index, end, bounds, sketch, bestSoFar())) <= end)
        {
            if (index != likeliest)
                yield return index;
            index++;
        }
        ArrayPool<float>.Shared.Return(bounds);
    }

    void Store(int index, List<Vector2> line)
    {
        _sketches[index] = new LineSketch(line);
        var (block, lane) = Math.DivRem(index, Lanes);
        int row = block * Stretches * 2;
        foreach (var sum in SumStretches(line))
        {
            _sums[row] = _sums[row].WithElement(lane, sum.X);
            _sums[row + 1] = _sums[row + 1].WithElement(lane, sum.Y);
            row += 2;
        }
    }

    static Vector2[] SumStretches(List<Vector2> line)
    {
        var sums = new Vector2[Stretches];
        for (int i = 0; i < line.Count; i++)
            sums[i / StretchLength] += line[i];
        return sums;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FillPositionBounds(float[] bounds, Vector2[] strokeSums, int begin, int end)
    {
        for (int block = begin / Lanes; block <= end / Lanes; block++)
        {
            var distance = Vector<float>.Zero;
            int row = block * Stretches * 2;
            foreach (var sum in strokeSums)
            {
                var dx = _sums[row++] - new Vector<float>(sum.X);
                var dy = _sums[row++] - new Vector<float>(sum.Y);
                distance += Vector.SquareRoot(dx * dx + dy * dy);
            }
            var bound = distance / Recognizer.UnitDiagonal - new Vector<float>(RoundingMargin);
            bound.CopyTo(bounds, block * Lanes);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int IndexOfLeast(float[] bounds, int begin, int end)
    {
        var (least, leastBound) = (begin, bounds[begin]);
        for (int index = begin; index <= end; index++)
            if (bounds[index] < leastBound)
                (least, leastBound) = (index, bounds[index]);
        return least;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int NextHopeful(int index, int end, float[] bounds, in LineSketch sketch, Score best)
    {
        float positionLimit = best.PositionLimit();
        for (; index <= end; index++)
        {
            if (_alwaysPasses[index])
                break;
            if (
                bounds[index] <= positionLimit
                && sketch.BestCase(_sketches[index], bounds[index]) >= best
            )
                break;
        }
        return index;
    }
}
