namespace Brindle.Engine;

/// <summary>Leans a chain of bones, each taking its share, until its tip points at the target.</summary>
/// <param name="chain">From the root up.</param>
public sealed class SpineSolver(IReadOnlyList<SceneObject> chain, SceneObject tip) : BoneSolver
{
    private protected override void Bend(Vector3 target)
    {
        for (int i = 0; i < chain.Count; i++)
        {
            var bone = chain[i];
            var lean = Rotations.Between(tip.Position - bone.Position, target - bone.Position);
            bone.Turn(Quaternion.Slerp(Quaternion.Identity, lean, Weight / (chain.Count - i)));
        }
    }
}
