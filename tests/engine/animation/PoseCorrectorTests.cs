namespace Brindle.Engine.Tests;

public sealed class PoseCorrectorTests : IDisposable
{
    readonly TestEngine _engine = new();
    readonly SceneObject _neck;
    readonly SceneObject _elbow;
    readonly SceneObject _hand;
    readonly SceneObject _target;
    readonly PoseCorrector _ik;

    /// <summary>A spine of length 1, with an arm of two unit bones hanging from its top.</summary>
    public PoseCorrectorTests()
    {
        var figure = TestEngine.Spawn();
        var spine = figure.AddChild("spine");
        _neck = spine.AddChild("neck", Axis.Up);
        var shoulder = _neck.AddChild("shoulder");
        _elbow = shoulder.AddChild("elbow", Axis.Down);
        _hand = _elbow.AddChild("hand", Axis.Down);
        _target = TestEngine.Spawn();
        figure.Add(
            new Animator(
                [spine, shoulder, _elbow],
                [
                    [new("Rest", (_, _) => { })],
                ]
            )
        );
        _ik = figure.Add(new PoseCorrector(new([spine], _neck), Arm(), Arm()));
        (_ik.RightHand.Target, _ik.RightHand.Weight) = (_target, 1);

        LimbSolver Arm() => new(shoulder, _elbow, _hand, jointSide: Axis.Right);
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(5, 2)]
    public void A_hand_goes_to_its_target_or_as_near_as_the_arm_allows(float ahead, float reached)
    {
        _target.Position = new(0, 1, ahead);
        _engine.Tick(3);
        Assert.Equal(0, Vector3.Distance(new(0, 1, reached), _hand.Position), 0.001f);
        Assert.True(_elbow.Position.X > -0.001f);
    }

    [Fact]
    public void A_hand_keeps_its_hold_while_the_spine_leans_by_its_weight()
    {
        _target.Position = new(0, 0, 1.5f);
        (_ik.Spine.Target, _ik.Spine.Weight) = (_target, 0.5f);
        _engine.Tick(3);
        Assert.Equal(45, Vectors.AngleBetween(Axis.Up, _neck.Position), 0.1f);
        Assert.Equal(0, Vector3.Distance(_target.Position, _hand.Position), 0.001f);
    }
}
