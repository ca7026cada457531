namespace Brindle.Content;

/// <summary>
/// The limbs on one side of the rider. Angles are given as for the right side, and mirrored for
/// the left: negative x swings a limb forward, positive z lifts it outward, positive y turns it out.
/// </summary>
/// <param name="Sign">The side's direction along x.</param>
sealed record BodySide(float Sign, int UpperArm, int Forearm, int Thigh, int Shin)
{
    public void PoseArm(Pose pose, Vector3 shoulder, Vector3 elbow)
    {
        pose.Turn(UpperArm, Mirrored(shoulder));
        pose.Turn(Forearm, Mirrored(elbow));
    }

    public void PoseLeg(Pose pose, Vector3 hip, float knee)
    {
        pose.Turn(Thigh, Mirrored(hip));
        pose.Turn(Shin, new(knee, 0, 0));
    }

    Vector3 Mirrored(Vector3 euler) => euler * new Vector3(1, Sign, Sign);
}
