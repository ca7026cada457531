namespace Brindle.Harness;

/// <summary>What a child might do to the pad.</summary>
public static class Scribbles
{
    static readonly Vector2 PadHalfSize = new(2.55f, 1.2f);

    /// <summary>A wandering line with sudden turns, from a tiny knot to one that fills the pad.</summary>
    public static List<Vector2> Next(RandomStream random)
    {
        if (random.Chance(0.04f))
            return [];

        var bounds = Vector2.Min(
            new(random.Range(0.4f, 1) * (random.Chance(0.2f) ? 2.55f : 1.3f)),
            PadHalfSize
        );
        float step = random.Range(0.04f, 0.15f);
        float heading = random.Range(0, MathF.Tau);
        float turn = 0;
        List<Vector2> points = [Vector2.Zero];
        for (float left = random.Range(1, 12); left > 0; left -= step)
        {
            turn = turn * 0.9f + random.Range(-0.08f, 0.08f);
            heading += turn + (random.Chance(0.03f) ? random.Range(-3, 3) : 0);
            var next = points[^1] + new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * step;
            if (next == Vector2.Clamp(next, -bounds, bounds))
                points.Add(next);
            else
                heading += 1.5f;
        }
        return points;
    }
}
