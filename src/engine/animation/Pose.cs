namespace Brindle.Engine;

/// <summary>How far each bone of a figure is moved and turned from its rest, in its own frame.</summary>
public sealed class Pose(int boneCount)
{
    readonly Vector3[] _shifts = new Vector3[boneCount];
    readonly Quaternion[] _turns = [.. Enumerable.Repeat(Quaternion.Identity, boneCount)];

    public Vector3 ShiftOf(int bone) => _shifts[bone];

    public Quaternion TurnOf(int bone) => _turns[bone];

    /// <summary>Adds to what the layers below have done.</summary>
    public void Shift(int bone, Vector3 by) => _shifts[bone] += by;

    /// <inheritdoc cref="Shift"/>
    public void Turn(int bone, Vector3 euler) => _turns[bone] *= Rotations.FromEuler(euler);

    internal void Clear()
    {
        Array.Clear(_shifts);
        Array.Fill(_turns, Quaternion.Identity);
    }

    internal void CopyFrom(Pose other)
    {
        other._shifts.CopyTo(_shifts, 0);
        other._turns.CopyTo(_turns, 0);
    }

    internal void BlendTowards(Pose other, float weight)
    {
        for (int bone = 0; bone < boneCount; bone++)
        {
            _shifts[bone] = Vector3.Lerp(_shifts[bone], other._shifts[bone], weight);
            _turns[bone] = Quaternion.Lerp(_turns[bone], other._turns[bone], weight);
        }
    }
}
