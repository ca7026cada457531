namespace Brindle.World;

/// <summary>
/// Makes a prop immovable once it has toppled. Angles run from 0 to 360 and do not wrap, so stand the
/// prop at an angle from which it does not cross 0 by merely rocking.
/// </summary>
/// <param name="z">Whether the tilt about z is watched at all.</param>
/// <param name="z_angle">The tilt, in degrees, beyond which the prop has toppled.</param>
public sealed class LockObject(bool z, float z_angle) : ResetsWithGame
{
    const float LockedMass = 10000;

    RigidBody rigid = null!;
    Quaternion quaternion;
    float _looseMass;

    // The prop stands up again for the next race, and must fall in that one too.
    public override void OnReset() => rigid.Mass = _looseMass;

    protected override void OnCreate()
    {
        base.OnCreate();
        rigid = Owner.Require<RigidBody>();
        quaternion = Owner.Rotation;
        _looseMass = rigid.Mass;
    }

    protected override void OnFrame()
    {
        if (!z)
            return;

        float tilt = MathF.Abs(Owner.Rotation.ToEuler().Z - quaternion.ToEuler().Z);
        if (Log.KeepsDebugLines)
            Log.Debug("=============" + tilt.ToText());
        if (tilt > z_angle)
            rigid.Mass = LockedMass;
    }
}
