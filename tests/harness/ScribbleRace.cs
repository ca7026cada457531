using Brindle.Racing;

namespace Brindle.Harness;

/// <summary>
/// A race over random obstacles on scribbles that are redrawn at random moments, watched for
/// whatever the physics must never do. A seed repeats it exactly.
/// </summary>
public sealed class ScribbleRace
{
    const int ObstaclesInACourse = 3;
    const float MeanSecondsBetweenScribbles = 1.5f;
    const float TornDistance = 0.5f;
    const float LaunchSpeed = 45;
    const float StallSeconds = 3;
    const float StallDistance = 4;
    const float StuckSeconds = 40;

    // None of these has a gap, so a crash means that the bike went through the ground.
    static readonly string[] Obstacles =
    [
        "hills 1",
        "ramp",
        "drop 6",
        "slope 30 9",
        "stairs 8",
        "tunnel 10",
        "ice 30",
        "water 30",
        "lava 12",
        "wall 12",
        "ceiling",
        "bridge",
        "bridge rigid rails",
        "crates",
        "balls",
        "dominoes",
        "flotsam",
        "trampoline",
        "boost",
        "drone",
    ];

    /// <summary>What a player would try in turn on a bike that no longer moves on.</summary>
    static readonly Vector2[][] Remedies =
    [
        Strokes.Star(),
        Strokes.Circle(1),
        Strokes.Line(),
        Strokes.Circle(),
    ];

    readonly RandomStream _random;
    int _remediesTried;
    float _milestoneX;
    float _milestoneTime;

    ScribbleRace(int seed)
    {
        _random = new(seed);
        Course =
        [
            .. Enumerable
                .Range(0, ObstaclesInACourse)
                .SelectMany(_ => new[] { "flat 15", _random.Pick(Obstacles) }),
            "flat 15",
        ];
    }

    public string[] Course { get; }

    /// <summary>The first thing that went wrong, if anything did.</summary>
    public string? Fault { get; private set; }

    public int Redraws { get; private set; }
    public float WorstJointError { get; private set; }
    public float TopSpeed { get; private set; }

    /// <param name="watch">Called after every tick.</param>
    public static ScribbleRace Run(int seed, Action<TestGame>? watch = null)
    {
        var race = new ScribbleRace(seed);
        try
        {
            using var game = TestGame.Start(seed: seed, course: race.Course, rival: true);
            race.Ride(game.StartRace(), watch);
        }
        catch (Exception exception)
        {
            race.Fault = $"exception: {exception}";
        }
        return race;
    }

    /// <summary>How far a wheel is from where its hinge and its suspension allow it to be.</summary>
    static float JointError(Bike bike, CharacterArms wheel)
    {
        var axle = wheel.BackArms ? Content.BikeFit.RearAxle : Content.BikeFit.FrontAxle;
        var offset = Vector3.Abs(bike.Body.Owner.PointToLocal(wheel.HingePosition) - axle);
        return (
            offset with
            {
                Y = Math.Max(0, offset.Y - Content.BikeRig.SuspensionTravel),
            }
        ).Length();
    }

    void Ride(TestGame game, Action<TestGame>? watch)
    {
        _milestoneTime = Time.Now;
        while (Fault is null && !game.Player.LevelWon)
        {
            Redraw(game.Bike);
            game.Tick();
            watch?.Invoke(game);
            if (Inspect(game.Bike) is { } fault)
                Fault =
                    $"{fault} at {game.BikePosition} after {game.Game.TimeSinceLevelBegin:0.00} s";
        }
    }

    void Redraw(Bike bike)
    {
        float x = bike.Body.Owner.Position.X;
        if (x > _milestoneX + StallDistance)
            (_milestoneX, _milestoneTime, _remediesTried) = (x, Time.Now, 0);

        if (Time.Now - _milestoneTime > StallSeconds * (1 + 2 * _remediesTried))
            Draw(bike, Strokes.AsHandedOver(Remedies[_remediesTried++ % Remedies.Length]));
        else if (_remediesTried == 0 && _random.Chance(Time.Step / MeanSecondsBetweenScribbles))
            Draw(bike, Scribbles.Next(_random));
    }

    void Draw(Bike bike, List<Vector2> stroke)
    {
        bike.SetArmPoints(stroke, boost: true);
        Redraws++;
    }

    string? Inspect(Bike bike)
    {
        float speed = bike.Body.RigidBody.Velocity.Length();
        float jointError = Math.Max(
            JointError(bike, bike.CharacterArms),
            JointError(bike, bike.CharacterArmsBack)
        );
        if (!float.IsFinite(speed + jointError))
            return "NaN";

        TopSpeed = Math.Max(TopSpeed, speed);
        WorstJointError = Math.Max(WorstJointError, jointError);
        return jointError > TornDistance ? "torn joint"
            : speed > LaunchSpeed ? "launched"
            : !bike.Character.Alive ? "fell through the ground"
            : Time.Now - _milestoneTime > StuckSeconds ? "stuck"
            : null;
    }
}
