using Brindle.Content;

namespace Brindle.Harness;

/// <summary>
/// Draws the fitting shape for each terrain once it is on screen, timed by eye to be ready on
/// arrival, and tries something else when the bike gets nowhere.
/// </summary>
public sealed class SkilledPlayer(TestGame game, int seed) : ScriptedPlayer(game, seed)
{
    const float ReactionSeconds = 0.25f;
    const float TimingSpread = 0.2f;

    /// <summary>How long before an obstacle its wheels should be ready, and after it, the next ones.</summary>
    const float SafetySeconds = 0.25f;

    /// <summary>A shorter road between two obstacles is not worth a stroke.</summary>
    const float ShortestRoad = 22;

    const string Spikes = "star";
    const float HalfABike = 3;
    const float StuckSeconds = 2.5f;
    const float StuckDistance = 2.5f;

    readonly Sight _sight = new(game);
    readonly Queue<Leg> _ahead = new(LegsOf(game.Layout));
    Leg? _current;
    float? _noticedAt;
    float _misjudgement;
    (Vector3 Position, float Time) _lastProgress;

    Vector3 Position => Game.BikePosition;

    protected override string? Choose()
    {
        if (_current == null)
            return NextLeg();
        if (
            !Game.Game.GameInProgress
            || Vector3.Distance(Position, _lastProgress.Position) > StuckDistance
        )
            _lastProgress = (Position, Time.Now);
        if (!Game.Game.GameInProgress || Game.Player.LevelWon)
            return null;

        if (_ahead.TryPeek(out var next) && IsTimeFor(next))
            return NextLeg();
        return Time.Now - _lastProgress.Time > StuckSeconds ? Remedy(_current) : null;
    }

    /// <summary>The course, cut wherever the wheels should change.</summary>
    static List<Leg> LegsOf(CourseLayout layout)
    {
        List<Leg> legs = [];
        foreach (var stretch in layout.Stretches)
        {
            var shape = ShapeAdvice.For(stretch.Terrain);
            float roadAhead =
                (layout.NextObstacle(stretch.From)?.From ?? layout.FinishX) - stretch.From;
            if (
                legs is [.., var last]
                && stretch.Terrain == CourseTerrain.Road
                && roadAhead < ShortestRoad
            )
                shape = last.Shape;

            // Lava eats a wheel, which has to be drawn anew behind it.
            bool afterLava = layout.TerrainAt(stretch.From - 1) == CourseTerrain.Lava;
            if (legs.Count == 0 || legs[^1].Shape != shape || afterLava)
                legs.Add(new(stretch, shape, Follows: layout.TerrainAt(stretch.From - 1)));
        }
        return legs;
    }

    bool IsTimeFor(Leg leg)
    {
        float distance = leg.Stretch.From - Position.X;
        if (distance <= 0 || _sight.SeesRoadAt(leg.Stretch.From))
            _noticedAt ??= Time.Now;
        if (_noticedAt == null || Time.Now - _noticedAt < ReactionSeconds)
            return false;

        float early = leg.Follows == CourseTerrain.Road ? SafetySeconds : -SafetySeconds;
        float speed = Math.Max(Game.Bike.Body.RigidBody.Velocity.X, 1);
        return distance / speed <= StrokeSeconds + early + _misjudgement;
    }

    string NextLeg()
    {
        _current = _ahead.Dequeue();
        _noticedAt = null;
        _misjudgement = Random.Range(-TimingSpread, TimingSpread);
        _lastProgress = (Position, Time.Now);
        return _current.Shape;
    }

    /// <summary>Spikes climb over most things. Where they do not help, the fitting shape is tried again.</summary>
    string Remedy(Leg leg)
    {
        _lastProgress = (Position, Time.Now);
        if (IsAtTunnel(-HalfABike) || IsAtTunnel(HalfABike))
            return ShapeAdvice.For(CourseTerrain.Tunnel);
        return Drawn == Spikes ? leg.Shape : Spikes;

        bool IsAtTunnel(float ahead) =>
            Game.Layout.TerrainAt(Position.X + ahead) == CourseTerrain.Tunnel;
    }

    sealed record Leg(CourseStretch Stretch, string Shape, CourseTerrain Follows);
}
