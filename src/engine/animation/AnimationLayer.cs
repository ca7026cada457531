/*
 * Advance picks the wanted state and remembers the one it replaces, and ApplyTo then plays both
 * clips and fades from the old to the new. Animator advances every layer before it applies them
 * from the bottom up, so a layer's clips start from the pose that those below have made. The last
 * state in the list is both the one a layer begins in and its fallback.
 */
namespace Brindle.Engine;

/// <summary>Plays the first of its states that is wanted, on top of the layers below.</summary>
internal sealed class AnimationLayer(IReadOnlyList<AnimationState> states, int boneCount)
{
    readonly Pose _entering = new(boneCount);
    readonly Pose _leaving = new(boneCount);
    AnimationState? _previous;
    float _previousTime;

    public AnimationState Current { get; private set; } = states[^1];

    public float TimeInState { get; private set; }

    public float Weight { get; set; } = 1;

    public void Advance(float seconds, HashSet<string> flags, HashSet<string> triggers)
    {
        TimeInState += seconds;
        _previousTime += seconds;
        if (TimeInState >= Current.BlendIn)
            _previous = null;

        var wanted = Wanted(flags, triggers);
        if (ReferenceEquals(wanted, Current))
            return;
        (_previous, _previousTime) = (Current, TimeInState);
        (Current, TimeInState) = (wanted, 0);
    }

    public void FinishBlend() => _previous = null;

    public void JumpTo(string stateName)
    {
        if (states.FirstOrDefault(state => state.Name == stateName) is { } found)
            (Current, TimeInState, _previous) = (found, 0, null);
    }

    public void ApplyTo(Pose pose)
    {
        _entering.CopyFrom(pose);
        Current.Clip(_entering, TimeInState);
        if (_previous != null)
        {
            _leaving.CopyFrom(pose);
            _previous.Clip(_leaving, _previousTime);
            // Halfway through the blend, at 0.125 of 0.25 seconds, the leaving pose still weighs
            // 0.5.
            _entering.BlendTowards(_leaving, 1 - Maths.SmoothStep(0, Current.BlendIn, TimeInState));
        }
        pose.BlendTowards(_entering, Weight);
    }

    AnimationState Wanted(HashSet<string> flags, HashSet<string> triggers)
    {
        for (int i = 0; i < states.Count; i++)
        {
            var state = states[i];
            // A state with a trigger starts only on that trigger and then holds until Duration has
            // passed, so firing it again meanwhile does not restart it.
            bool wanted =
                state.Trigger == null ? state.Flag == null || flags.Contains(state.Flag)
                : ReferenceEquals(state, Current) ? TimeInState < state.Duration
                : triggers.Contains(state.Trigger);
            if (wanted)
                return state;
        }
        return states[^1];
    }
}
