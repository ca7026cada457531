namespace Brindle.Engine;

/// <summary>
/// Poses a figure's bones after the frame steps, by flags and triggers. While it is disabled the
/// bones are free, for the physics to move.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The <see cref="Component.StepOrder"/> at which bones are posed.</summary>
    public const int PosingOrder = -30;

    readonly (SceneObject Bone, Vector3 Position, Quaternion Rotation)[] _rest;
    readonly AnimationLayer[] _layers;
    readonly Pose _pose;
    readonly HashSet<string> _flags = [];
    readonly HashSet<string> _triggers = [];

    /// <param name="bones">At rest, in the order in which clips number them.</param>
    /// <param name="layers">From the bottom up, each with its most urgent state first.</param>
    public Animator(
        IReadOnlyList<SceneObject> bones,
        IReadOnlyList<IReadOnlyList<AnimationState>> layers
    )
    {
        _rest = [.. bones.Select(bone => (bone, bone.LocalPosition, bone.LocalRotation))];
        _layers = [.. layers.Select(states => new AnimationLayer(states, bones.Count))];
        _pose = new(bones.Count);
    }

    /// <summary>The name of the bottom layer's state.</summary>
    public string State => _layers[0].Current.Name;

    public float TimeInState => _layers[0].TimeInState;

    protected internal override int StepOrder => PosingOrder;

    public void Set(string flag, bool value)
    {
        if (value)
            _flags.Add(flag);
        else
            _flags.Remove(flag);
    }

    /// <summary>Lasts for one frame: a trigger that meets a more urgent state is lost.</summary>
    public void Fire(string trigger) => _triggers.Add(trigger);

    public void SetWeight(int layer, float weight) => _layers[layer].Weight = weight;

    /// <summary>Starts a state afresh, without a blend, on every layer that has one of this name.</summary>
    public void JumpTo(string state)
    {
        _triggers.Clear();
        foreach (var layer in _layers)
            layer.JumpTo(state);
        PoseBones();
    }

    /// <summary>Takes up the pose that the flags ask for at once, without a blend.</summary>
    public void Settle()
    {
        Advance(0);
        foreach (var layer in _layers)
            layer.FinishBlend();
        PoseBones();
    }

    protected override void OnLateFrame()
    {
        Advance(Time.Delta);
        PoseBones();
    }

    void Advance(float seconds)
    {
        foreach (var layer in _layers)
            layer.Advance(seconds, _flags, _triggers);
        _triggers.Clear();
    }

    void PoseBones()
    {
        _pose.Clear();
        foreach (var layer in _layers)
            layer.ApplyTo(_pose);
        for (int i = 0; i < _rest.Length; i++)
        {
            var (bone, position, rotation) = _rest[i];
            bone.LocalPosition = position + rotation.Rotate(_pose.ShiftOf(i));
            bone.LocalRotation = rotation * _pose.TurnOf(i);
        }
    }
}
