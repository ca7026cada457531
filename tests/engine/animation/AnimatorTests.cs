/*
 * Poses a single bone through an animator with two layers and reads the bone's position to see
 * which state plays and how far it has blended. Every pose is a constant shift, so the position
 * shows the weights directly. Changes of flags and triggers take effect in a tick, except where a
 * test settles or jumps.
 */
namespace Brindle.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly TestEngine _engine = new();
    readonly SceneObject _bone;
    readonly Animator _animator;

    public AnimatorTests()
    {
        _bone = TestEngine.Spawn();
        // Order is rank: Sit wins over Hop, and Stand, which has no condition, plays when nothing
        // above it does.
        AnimationState[] moves =
        [
            new("Sit", ShiftBy(-Axis.Up)) { Flag = "Tired", BlendIn = 1 },
            new("Hop", ShiftBy(Axis.Up)) { Trigger = "Hop", Duration = 1 },
            new("Stand", ShiftBy(Vector3.Zero)),
        ];
        _animator = _bone.Add(new Animator([_bone], [moves, [new("Aside", ShiftBy(Axis.Right))]]));
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_flag_blends_into_its_state_and_a_layer_adds_to_it_by_its_weight()
    {
        _animator.Set("Tired", true);
        _animator.SetWeight(1, 0.25f);
        _engine.Tick();
        // Half of the blend time of 1 has passed, so the shift of -1 has reached -0.5.
        _engine.Run(0.5f);
        Assert.Equal(-0.5f, _bone.LocalPosition.Y, 0.01f);
        _engine.Run(0.6f);
        // The blend is complete after 1.1, and the second layer adds a quarter of its shift to the
        // right.
        Assert.Equal(new Vector3(0.25f, -1, 0), _bone.LocalPosition);
    }

    [Fact]
    public void A_trigger_plays_once_and_is_not_kept_while_something_more_urgent_plays()
    {
        _animator.Fire("Hop");
        _engine.Run(0.9f);
        Assert.Equal("Hop", _animator.State);
        _engine.Run(0.2f);
        Assert.Equal("Stand", _animator.State);

        // Sit outranks Hop in this tick, and the trigger is used up all the same. Were it kept,
        // Hop would start once the flag is cleared.
        _animator.Set("Tired", true);
        _animator.Fire("Hop");
        _engine.Tick();
        _animator.Set("Tired", false);
        _engine.Tick();
        Assert.Equal("Stand", _animator.State);
    }

    [Fact]
    public void Settling_and_jumping_pose_the_bones_without_waiting_for_a_frame()
    {
        _animator.Set("Tired", true);
        _animator.Settle();
        // No tick has run since the flag was set, so Settle alone must have finished the blend.
        Assert.Equal(-1, _bone.LocalPosition.Y);
        _animator.JumpTo("Stand");
        Assert.Equal(0, _bone.LocalPosition.Y);
    }

    static Action<Pose, float> ShiftBy(Vector3 shift) => (pose, _) => pose.Shift(0, shift);
}
