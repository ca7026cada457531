namespace Brindle.Engine;

/// <summary>Bends some bones of an animated pose towards a target.</summary>
public abstract class BoneSolver
{
    public SceneObject? Target { get; set; }

    /// <summary>From leaving the pose as it is (0) to going all the way (1).</summary>
    public float Weight { get; set; }

    internal void Solve()
    {
        if (Weight > 0 && Target is { IsDestroyed: false })
            Bend(Target.Position);
    }

    private protected abstract void Bend(Vector3 target);
}
