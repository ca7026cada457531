/*
 * Checks how scenes, objects and pooled copies live and die by running engine ticks and comparing
 * what was logged. Spy components write their callbacks into the shared _steps list, so that one
 * list shows the order across several objects. The test framework makes a new instance for each
 * case, which gives each one its own engine and an empty list; Dispose ends that engine.
 */
namespace Brindle.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    readonly TestEngine _engine = new();
    readonly List<string> _steps = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_scene_is_built_whole_and_its_components_are_created_in_the_order_of_adding()
    {
        Scenes.Define("stage", scene =>
        {
            var parent = scene.Add("parent");
            parent.AddChild("child").Add(new Spy("first", _steps));
            parent.Add(new Spy("second", _steps));
            // Logged last in the builder yet expected first, since no component is created before
            // the whole scene is built.
            _steps.Add("built");
        });

        var loading = Scenes.LoadBeside("stage")!;
        _engine.RunUntil(() => loading.IsDone);
        Assert.Equal(
            [
                "built",
                "first create",
                "second create",
                "first start",
                "second start",
                "first frame",
                "second frame",
            ],
            _steps
        );

        // Cleared so that the second comparison sees only the unloading.
        _steps.Clear();
        Scenes.Unload("stage");
        _engine.Tick();
        Assert.Equal(
            ["first disable", "second disable", "second destroy", "first destroy"],
            _steps
        );
        Assert.Null(Scenes.Find("stage"));
    }

    [Fact]
    public void An_inactive_object_is_created_and_started_once_when_it_is_first_shown()
    {
        var holder = TestEngine.Spawn();
        holder.SetActive(false);
        holder.AddChild("child").Add(new Spy("a", _steps));
        // Even a tick creates nothing here, although only the parent was switched off and not the
        // child.
        _engine.Tick();
        Assert.Empty(_steps);

        holder.SetActive(true);
        _engine.Tick();
        holder.SetActive(false);
        holder.SetActive(true);
        _engine.Tick();
        Assert.Equal(["a create", "a start", "a frame", "a disable", "a frame"], _steps);
    }

    [Fact]
    public void An_exception_in_one_step_is_reported_and_the_tick_goes_on()
    {
        _engine.AllowError("broken");
        List<Exception> reported = [];
        Crashes.Reported += reported.Add;
        TestEngine
            .Spawn()
            .Add(
                new Spy("a", _steps) { EachFrame = () => throw new InvalidDataException("broken") }
            );
        // Added after the spy that throws, so its frame entry shows that the tick went on past the
        // exception.
        TestEngine.Spawn().Add(new Spy("b", _steps));

        _engine.Tick();
        Assert.Single(reported);
        Assert.Contains("b frame", _steps);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var bike = TestEngine.Spawn();
        var lamp = bike.AddChild("lamp", Axis.Forward);
        bike.SetPose(new(10, 0, 0), Rotations.FromEuler(0, 90, 0));
        // The yaw of 90 degrees turns the lamp's forward offset of 1 to the right and the scale
        // doubles it, so x becomes 10 + 2 = 12.
        bike.LocalScale = new(2);
        AssertNear(new(12, 0, 0), lamp.Position);

        lamp.Reparent(null);
        // Would drag the lamp along if it were still attached. Its local scale is now 2, as it has
        // to carry what it used to inherit.
        bike.Position = default;
        AssertNear(new(12, 0, 0), lamp.Position);
        AssertNear(Axis.Right, lamp.Forward);
        AssertNear(new(2), lamp.LocalScale);
    }

    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(300, 45, 350)]
    public void Euler_angles_come_back_from_their_rotation(float x, float y, float z) =>
        AssertNear(new(x, y, z), Rotations.FromEuler(x, y, z).ToEuler());

    [Fact]
    public void The_pool_lends_a_returned_copy_again_but_never_twice_at_once()
    {
        var template = new Template<Spy>("spy", () =>
            new SceneObject("spy").Add(new Spy("a", _steps))
        );
        var first = Pool.Take(template);
        Pool.Return(first.Owner);
        // Returned twice on purpose: if the pool held the copy twice, both calls of Take below
        // would hand out the same one.
        Pool.Return(first.Owner);

        Assert.Same(first, Pool.Take(template));
        Assert.NotSame(first, Pool.Take(template));
    }

    /// <summary>
    /// Compares by distance, because rotations leave small rounding errors in floats.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
