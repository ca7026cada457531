namespace Brindle.Content;

/// <summary>Lays coins, always the same in every lane.</summary>
public static class CoinTrail
{
    /// <summary>The word that lays coins over a section of any kind.</summary>
    public const string Option = "coins";

    public const float Spacing = 2.6f;

    /// <summary>From the ground to a coin: about the height of a bike's frame.</summary>
    public const float Height = 1.4f;

    const int MostOverASection = 8;
    const float Size = 1.15f;
    const float Reach = 1.35f;
    const float DegreesPerSecond = 160;
    const float TurnPerUnit = -9;

    /// <summary>Above the shore, for coins over water: clear of the surface, yet in reach of a floating bike.</summary>
    const float AfloatHeight = 0.25f;

    public static void Row(CourseBuilder course, Vector2 point)
    {
        foreach (float lane in course.Lanes)
        {
            var coin = course.Place("Coin", new(point, lane));
            coin.Tag = Tags.Coin;
            coin.Add(new SphereCollider(Reach) { IsTrigger = true });

            var model = coin.AddChild("Model");
            model.LocalScale = new(Size);
            model.LocalRotation = Rotations.About(Axis.Up, point.X * TurnPerUnit);
            model.Add(new MeshRenderer(CoinModel.Mesh));
            model.Add(new SimpleRotate(Axis.Up * DegreesPerSecond));
            coin.Add(new Coin(model: model, collectedVFX: Effects.CoinCollect(coin)));
        }
    }

    /// <summary>Coins along a leap from one point to another, which peaks this far above its middle.</summary>
    public static void Arc(CourseBuilder course, Vector2 from, Vector2 to, float peak, int count)
    {
        for (int i = 1; i <= count; i++)
        {
            float t = (float)i / (count + 1);
            Row(
                course,
                Vector2.Lerp(from, to, t) + new Vector2(0, Height + 4 * peak * t * (1 - t))
            );
        }
    }

    /// <summary>A run of coins in the middle of the section that ends at the cursor.</summary>
    public static void Over(CourseBuilder course, Vector2 start, IReadOnlyList<RoadTile> tiles)
    {
        var lift = Vector2.UnitY * Height;
        var spots = EvenlyAlong([start + lift, .. tiles.Select(Above), course.Cursor + lift]);
        int count = Math.Min(spots.Count, MostOverASection);
        foreach (var spot in spots.Skip((spots.Count - count) / 2).Take(count))
            Row(course, spot);

        Vector2 Above(RoadTile tile)
        {
            var point = (tile.From + tile.To) / 2 + tile.Normal * Height;
            return tile.Surface is Surface.PoolFloor or Surface.Planks
                ? point with
                {
                    Y = MathF.Max(point.Y, start.Y + AfloatHeight),
                }
                : point;
        }
    }

    static List<Vector2> EvenlyAlong(Vector2[] path)
    {
        List<Vector2> spots = [];
        float ahead = Spacing / 2;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            float length = Vector2.Distance(from, to);
            for (; ahead < length; ahead += Spacing)
                spots.Add(Vector2.Lerp(from, to, ahead / length));
            ahead -= length;
        }
        return spots;
    }
}
