/*
 * Rides through courses built around props and checks that a section does its work, that a restart
 * puts it back, and that mere effects do not change the race. Effects maps the text of a section
 * to a condition that must hold at some moment of the ride, and its keys supply the cases. Start
 * puts the section between flat stretches, and game.Stretch gives its bounds. The helpers at the
 * end look up the active level at each call, so conditions built on them can be polled by RunUntil
 * while the ride goes on.
 */
namespace Brindle.Game.Tests;

public class PropSectionTests
{
    /// <summary>
    /// Lets loose props come to rest before their looks are recorded. The same wait before the ride
    /// and after the restart keeps both records comparable.
    /// </summary>
    const float SettlingSeconds = 1.5f;

    /// <summary>For each section, what must be true at some moment of a ride through it.</summary>
    static readonly Dictionary<string, Func<TestGame, bool>> Effects = new()
    {
        ["coins 4"] = game => game.Player.CoinsCollected == 4,
        ["coins 5 arc"] = game => game.Player.CoinsCollected == 5,
        ["water 30 coins"] = game => game.Player.CoinsCollected == 8,
        ["wall 12 coins"] = game => game.Player.CoinsCollected == 8,
        ["gems 2"] = game => All<CollectableGem>(game).Count(gem => gem.Collected) == 2,
        ["boost"] = game => game.Bike.IsBoosting && game.BikeVelocity.X > 17,
        ["crates 2"] = game => All<Crate>(game)[0].Broken,
        ["crates 1 bonus"] = game => game.Bike.IsBoosting,
        ["trampoline"] = game => game.BikeVelocity.Y is > 13 and < 16,
        ["trampoline boost"] = game => game.BikeVelocity.Y > 20,
        ["bridge 16"] = game => Sag(game) > 0.3f && Rails(game) == 0,
        ["bridge 16 rails"] = game => Sag(game) > 0.3f && Rails(game) == 32,
        ["bridge 16 rigid"] = game => IsMidway(game) && Sag(game) == 0 && Rails(game) == 0,
        ["bridge 16 rigid rails"] = game => IsMidway(game) && Sag(game) == 0 && Rails(game) == 32,
        ["balls 2"] = game => Bodies<DynamicOnPlay>(game).Count(ball => ball.Velocity.Y < -1) == 4,
        ["dominoes 3"] = game => Bodies<LockObject>(game).Count(tile => tile.Mass == 10000) == 3,
        ["platforms 3"] = game =>
            IsMidway(game) && Bodies<SimpleMove>(game).Any(block => block.Velocity.Y > 0.5f),
        ["rainbow 6"] = game => StepColors(game) == 6,
        ["flotsam"] = game =>
            Bodies<Buoyant>(game)
                .Any(prop => prop.Velocity.X > 2 && prop.Owner.Require<Buoyant>().InWater),
        ["ship"] = game => game.Bike.AnyInWater && game.Find(Body.ShipAreaName).Tag == Tags.Water,
        ["drone"] = game => game.Bike.InDroneMode && !game.Bike.AnyOnGround,
        ["shape-sign"] = game => game.Bike.IsBoosting && game.Bike.Body.InShapeSignArea,
    };

    /// <summary>
    /// Taken from the keys, so a new entry in Effects becomes a case without further change.
    /// </summary>
    public static TheoryData<string> Sections => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(Sections))]
    public void A_section_has_its_effect_and_is_as_it_was_after_a_restart(string section)
    {
        using var game = Start(section);
        game.Run(SettlingSeconds);
        var before = Looks(game);

        // Draws the wheels advised for the terrain of the section, so that the ride is not held up
        // by a wrong shape.
        game.StartRace(Strokes.Preset(ShapeAdvice.For(game.Stretch.Terrain)));
        // Awaited before the end of the section, since an effect such as a boost may last only a
        // moment and be over by then.
        game.RunUntil(() => Effects[section](game), 20);
        game.RunUntil(() => IsPast(game), 20);

        game.Restart().Run(SettlingSeconds);
        // Compared item by item, so the number and order of the drawn parts must match as well.
        Assert.Equal(before, Looks(game), (a, b) => a.Resembles(b));
    }

    [Theory]
    [InlineData("crates 4", "star", "circle-small")]
    [InlineData("flotsam", "line", "circle")]
    [InlineData("ship", "line", "circle-small")]
    [InlineData("rainbow 8", "star", "circle")]
    [InlineData("drone 30 hurdles", "line", "circle")]
    [InlineData("drone 40 chasm", "line", "star")]
    public void The_wrong_wheels_take_half_as_long_again_or_never_arrive(
        string section,
        string right,
        string wrong
    )
    {
        // A ride that never arrives counts as about 15 seconds, the limit below, so the right
        // wheels must then cross in less than about 10.
        Assert.True(SecondsToCross(wrong) > 1.5f * SecondsToCross(right));

        float SecondsToCross(string preset)
        {
            using var game = Start(section).StartRace(Strokes.Preset(preset));
            // The clock starts 4 units before the section, so the run-up does not blur the
            // comparison.
            game.RunUntil(() => game.BikePosition.X > game.Stretch.From - 4);
            float start = Time.Now;
            // Does not fail at the limit, as wrong wheels may never arrive.
            game.TryRunUntil(() => IsPast(game), 15);
            return Time.Now - start;
        }
    }

    [Fact]
    public void A_rival_gets_through_on_its_presets_and_finds_the_same_coins_in_its_lane()
    {
        string[] course =
        [
            "coins 3",
            "crates 3",
            "bridge",
            "dominoes 3",
            "platforms 3",
            "flotsam",
            "drone",
            "flat 10",
        ];
        using var game = TestGame
            .Start(course: course, rival: true)
            .StartRace(Strokes.Circle(0.9f));
        var rival = Service<AIManager>.Require().Opponent!.Character;

        game.RunUntil(() => rival.LevelWon);

        // The course asks for coins once, as a row of 3, so 3 for each rider shows that neither
        // takes from the other.
        Assert.Equal((3, 3), (game.Player.CoinsCollected, rival.CoinsCollected));
    }

    [Fact]
    public void A_restart_ends_a_crates_fade_and_its_bonus_flight()
    {
        using var game = Start("crates 1 bonus");
        var crate = All<Crate>(game).Single();
        crate.Break(game.Bike);
        // Leaves the fade and the flight under way, so that the restart has something to cut
        // short.
        game.Run(0.7f);
        var fragment = game.Find("Debris");
        var bonus = game.Find("Crate bonus");

        game.Restart().RunUntil(() => !crate.Broken, 0.2f);
        // Noted after the restart: a flight that still ran would move the bonus or leave it active
        // during the next 0.1 seconds.
        var stowedAt = bonus.Position;
        game.Run(0.1f);
        Assert.Equal((stowedAt, false), (bonus.Position, bonus.IsActive));

        // The first fade would have hidden it by now.
        crate.Break(game.Bike);
        game.Run(0.4f);
        Assert.True(fragment.IsLive);
    }

    [Fact]
    public void A_released_bonus_goes_with_its_map()
    {
        using var game = Start("crates 1 bonus");
        var crate = All<Crate>(game).Single();
        crate.Break(game.Bike);
        var bonus = game.Find("Crate bonus");

        // Once released, the bonus no longer goes away with a parent, so being in the crate's
        // scene is what ties it to the map.
        Assert.Null(bonus.Parent);
        Assert.Same(crate.Owner.Scene, bonus.Scene);
    }

    [Fact]
    public void Flying_pieces_of_crates_and_gems_leave_the_draws_of_rivals_and_chests_as_they_were()
    {
        // The two runs differ only in the smashing, so equal draws show that the flying pieces
        // take no numbers from Rng.Rules. This relies on each new game starting that sequence from
        // the same state.
        Assert.Equal(NextRulesDraw(smash: false), NextRulesDraw(smash: true));

        static float NextRulesDraw(bool smash)
        {
            using var game = TestGame.Start(course: ["flat 25", "crates 1", "gems 1", "flat 60"]);
            if (smash)
            {
                All<Crate>(game)[0].Break(game.Bike);
                All<CollectableGem>(game)[0].Collect();
            }
            game.Run(2);
            return Rng.Rules.Value();
        }
    }

    [Fact]
    public void A_new_effect_changes_no_race_through_crates_and_gems()
    {
        Assert.Equal(Finish(extraEffect: false), Finish(extraEffect: true));

        static (int Tick, Vector3 Rival) Finish(bool extraEffect)
        {
            using var game = TestGame
                .Start(level: 2, course: ["flat 25", "crates 3", "gems 2", "flat 40"], rival: true)
                .StartRace();
            var rival = Service<AIManager>.Require().Opponent!.Bike.Body.Owner;
            // One draw shifts the effects sequence for the rest of the run, as a newly added
            // effect would.
            if (extraEffect)
                Rng.Effects.Value();

            game.RunUntil(() => game.Player.LevelWon, 40);
            // Without these two checks, a race that missed the crates or gems would also compare
            // equal and prove nothing.
            Assert.True(All<Crate>(game).All(crate => crate.Broken));
            Assert.True(All<CollectableGem>(game).All(gem => gem.Collected));
            // Compared exactly, with no tolerance: a difference of one tick or the smallest shift
            // of the rival fails the test.
            return (game.TicksPlayed, rival.Position);
        }
    }

    /// <summary>
    /// The flat 25 is a run-up, and the flat 60 leaves road beyond the section, which the bike must
    /// reach for IsPast to hold.
    /// </summary>
    static TestGame Start(string section) =>
        TestGame.Start(course: ["flat 25", section, "flat 60"]);

    static SceneObject Level(TestGame game) => game.Levels.RequireActiveLevel().Owner;

    static List<T> All<T>(TestGame game)
        where T : Component => Level(game).GetAllBelow<T>();

    /// <summary>
    /// Objects without a rigid body give null here, which OfType drops.
    /// </summary>
    static IEnumerable<RigidBody> Bodies<T>(TestGame game)
        where T : Component =>
        All<T>(game).Select(prop => prop.Owner.Get<RigidBody>()).OfType<RigidBody>();

    /// <summary>
    /// Within 3 units of the middle of the section. The rigid bridges need this, because a sag of 0
    /// also holds before the bike is on them.
    /// </summary>
    static bool IsMidway(TestGame game) =>
        MathF.Abs(game.BikePosition.X - (game.Stretch.From + game.Stretch.To) / 2) < 3;

    /// <summary>
    /// Asks for a living player too, so a bike that crashes and tumbles past the end does not
    /// count.
    /// </summary>
    static bool IsPast(TestGame game) => game.BikePosition.X > game.Stretch.To && game.Player.Alive;

    /// <summary>
    /// Positive when the eighth plank hangs lower than the first: a loose bridge must pass 0.3
    /// under the bike, a rigid one must stay at exactly 0.
    /// </summary>
    static float Sag(TestGame game) =>
        game.Find("PlankFirst").Position.Y - game.Find("Plank8").Position.Y;

    /// <summary>
    /// Counts both sides together, so a bridge of 16 with rails gives 32.
    /// </summary>
    static int Rails(TestGame game) =>
        Level(game).Tree().Count(part => part.Name is "LeftRail" or "RightRail");

    /// <summary>
    /// Counts colours and not steps, so two steps of the same colour would leave "rainbow 6" short
    /// of its 6.
    /// </summary>
    static int StepColors(TestGame game) =>
        game.Find("Rainbow")
            .GetAllBelow<MeshRenderer>()
            .DistinctBy(step => step.Material.Color)
            .Count();

    /// <summary>All that is drawn of a level, but for what swings by itself.</summary>
    static List<Look> Looks(TestGame game) =>
        [
            .. from drawn in All<MeshRenderer>(game)
            where drawn.Owner.Name != "Platform"
            let body = drawn.Owner.Get<RigidBody>()
            select new Look(
                drawn.Owner.Name,
                drawn.Owner.Position,
                body?.Owner.Up ?? default,
                body?.Motion,
                body?.Mass
            ),
        ];

    /// <summary>
    /// What is compared of one drawn part. Up, Motion and Mass fall back to their defaults for a
    /// part without a rigid body, so gaining or losing a body shows as a difference.
    /// </summary>
    sealed record Look(string Name, Vector3 Position, Vector3 Up, BodyMotion? Motion, float? Mass)
    {
        // Pickups and floating things bob a little.
        public bool Resembles(Look other) =>
            (Name, Motion, Mass) == (other.Name, other.Motion, other.Mass)
            && Vector3.Distance(Position, other.Position) < 0.45f
            && Vector3.Distance(Up, other.Up) < 0.2f;
    }
}
