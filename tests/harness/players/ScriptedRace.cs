/*
 * Rides a scripted player through a race tick by tick and measures how it goes. Ride and RideOut
 * differ only in the condition they hand to RunWhile, which lets the player act, ticks the game,
 * and has Watch update the clock, finish times, visibility and warnings. Result mixes these
 * measurements with the live state of the game, so read it before the game moves on. The rival,
 * the layout and the first obstacle are looked up on construction, so the level must be active by
 * then.
 */
using Brindle.Content;
using Brindle.Racing;
using Brindle.ServiceLocator;
using Brindle.World;

namespace Brindle.Harness;

/// <summary>One race of a scripted player on the active level, from the main menu on.</summary>
public sealed class ScriptedRace(TestGame game, ScriptedPlayer player)
{
    /// <summary>Whoever takes longer has not finished.</summary>
    const float TimeLimit = 120;

    static readonly string[] Signs = [SignSection.Kind.Name, ShapeSignSection.Kind.Name];

    readonly Sight _sight = new(game);
    readonly CourseLayout _layout = game.Layout;
    readonly Character? _rival = game.Levels.RequireActiveLevel().SingleRider
        ? null
        : Service<AIManager>.Require().Opponent?.Character;

    float _clock;
    float? _seconds;
    float? _rivalSeconds;
    float _outOfSight;
    float? _shortestWarning;
    string? _mostSudden;
    CourseStretch? _obstacle = game.Layout.NextObstacle(0);
    /// <summary>
    /// The clock when the current obstacle was first announced, or null until then.
    /// </summary>
    float? _warnedAt;

    public float PlayerX => game.BikePosition.X;

    public RaceResult Result =>
        new()
        {
            Seconds = _seconds,
            Won = game.Player.WonRace,
            Coins = game.Player.CoinsCollected,
            HasRival = _rival != null,
            RivalRodeOn = _rival != null && (game.Player.Alive || !IsRiding(_rival)),
            RivalSeconds = _rivalSeconds,
            StoppedIn = WhereStopped(game.Player),
            RivalStoppedIn = WhereStopped(_rival),
            ShortestWarning = _shortestWarning,
            MostSudden = _mostSudden,
            SecondsOutOfSight = _outOfSight,
        };

    /// <summary>Races until the player has finished, or until something else is true.</summary>
    public ScriptedRace Ride(Func<bool>? until = null) =>
        RunWhile(() => IsRiding(game.Player) && until?.Invoke() != true);

    /// <summary>Races until the winner is known, and the rival has had every chance to finish.</summary>
    public ScriptedRace RideOut() =>
        RunWhile(() => IsRiding(_rival) || (IsRiding(game.Player) && _rivalSeconds == null));

    /// <summary>
    /// A missing rival counts as not riding, so without one RideOut goes on for the player alone.
    /// </summary>
    static bool IsRiding(Character? racer) => racer is { Alive: true, LevelWon: false };

    /// <summary>
    /// Only Watch moves the clock, and it runs only during a race, so ticks spent in menus don't
    /// count towards the limit.
    /// </summary>
    ScriptedRace RunWhile(Func<bool> condition)
    {
        while (_clock < TimeLimit && game.Player.Alive && condition())
        {
            player.Act();
            game.Tick();
            if (game.Game.GameInProgress)
                Watch();
        }
        return this;
    }

    void Watch()
    {
        _clock += Time.Step;
        if (_rival is { LevelWon: true })
            _rivalSeconds ??= _clock;
        if (game.Player.LevelWon)
        {
            _seconds ??= _clock;
            // RideOut may go on for the rival, but sight and warnings are measured only up to the
            // player's finish.
            return;
        }

        if (!_sight.SeesBike)
            _outOfSight += Time.Step;
        if (_obstacle != null)
            TimeWarning(_obstacle);
    }

    void TimeWarning(CourseStretch obstacle)
    {
        if (_warnedAt == null && IsAnnounced(obstacle))
            _warnedAt = _clock;
        if (PlayerX < obstacle.From)
            return;

        // Announced at 4.0 and reached at 5.5 gives 1.5. An obstacle that was never announced
        // gives 0. On a tie, the earlier obstacle is kept.
        float warning = _clock - (_warnedAt ?? _clock);
        if (_shortestWarning == null || warning < _shortestWarning)
            (_shortestWarning, _mostSudden) = (warning, $"{obstacle.Section} at {obstacle.From:0}");
        _warnedAt = null;
        // Adjoining stretches of the same terrain count as one obstacle: a further one is taken
        // only if the terrain just before it differs.
        _obstacle = _layout.Stretches.FirstOrDefault(next =>
            next.From > obstacle.From
            && next.Terrain != CourseTerrain.Road
            && (
                next.Terrain != obstacle.Terrain || _layout.TerrainAt(next.From - 1) != next.Terrain
            )
        );
    }

    /// <summary>
    /// A sign counts only for the first obstacle after it, not for later ones.
    /// </summary>
    bool IsAnnounced(CourseStretch obstacle) =>
        _sight.SeesRoadAt(obstacle.From)
        || _layout.Stretches.Any(stretch =>
            Signs.Contains(stretch.Section)
            && _layout.NextObstacle(stretch.From) == obstacle
            && _sight.SeesRoadAt(stretch.From)
        );

    string? WhereStopped(Character? racer)
    {
        if (racer is null or { LevelWon: true })
            return null;

        // What stops a bike lies before its front wheel.
        float nose = racer.Bike.Body.Owner.Position.X + 3;
        // A bike at 97 has its nose at 100, so the last stretch that starts at or before 100 is
        // named. This needs the stretches in order of From.
        var stretch = _layout.Stretches.LastOrDefault(stretch => stretch.From <= nose);
        return $"{(racer.Alive ? "stuck" : "crashed")} in {stretch?.Section ?? "start"} at {nose:0}";
    }
}
