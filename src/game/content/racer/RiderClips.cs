/*
 * Defines the rider's animation as functions that shift and turn bones for a given time. Layers
 * lists the states that RiderFigure hands to the Animator, each with its clip and the flag or
 * trigger that goes with it. Clips of the bottom layer pose the whole figure or its upper body,
 * and those of the upper layer add the legs through Sit. Angles pass through BodySide, so one set
 * serves both sides. RiderFace and ShadowBoxing time themselves by Beat, so they depend on the
 * rhythm of Dance.
 */
using static Brindle.Racing.RacerAnimation;

namespace Brindle.Content;

/// <summary>
/// What the rider does. The bottom layer moves a standing figure; the layer above sits it on the
/// saddle, unless it is dancing there.
/// </summary>
static class RiderClips
{
    /// <summary>Seconds from one hop of the dance to the next.</summary>
    public const float Beat = 0.42f;

    /// <summary>How far the head is turned to the right, where the camera is.</summary>
    const float ToCamera = 90;

    /// <summary>The same past the finish, where the camera swings round to the front.</summary>
    const float ToFinishCamera = 32;
    /// <summary>
    /// Both the length of the state and the moment when Glance has brought the head back, so the
    /// clip ends where Breathe takes over.
    /// </summary>
    const float LookAroundTime = 3;
    /// <summary>
    /// Stretch also fades its strain out at this time, so the two stay in step.
    /// </summary>
    const float YawnTime = 2.9f;
    const float SeatedHipHeight = 0.24f;
    /// <summary>
    /// RiderFace repeats its expressions over the same 8 beats, with the number written out there.
    /// </summary>
    const int BeatsBetweenSpins = 8;

    /// <summary>
    /// The upper Dancing state does nothing, which leaves the pelvis and legs to Dance. The bottom
    /// layer has no riding states, as Walking and Running change only the legs.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<AnimationState>> Layers { get; } =
    [
        [
            new(StoreMode, Wave) { Flag = StoreMode },
            new(Dancing, Dance) { Flag = Dancing },
            new(Angry, Sulk) { Flag = Angry },
            new(Yawn, Stretch)
            {
                Trigger = Yawn,
                Duration = YawnTime,
                BlendIn = 0.6f,
            },
            new(LookAround, Glance) { Trigger = LookAround, Duration = LookAroundTime },
            new(Idle, Breathe) { BlendIn = 0.5f },
        ],
        [
            new(Dancing, static (_, _) => { }) { Flag = Dancing },
            new(Angry, static (pose, time) => Sit(pose, Swing(time, 0.5f) * 16)) { Flag = Angry },
            new(Running, static (pose, time) => Sit(pose, Swing(time, 0.4f) * 20))
            {
                Flag = Running,
            },
            new(Walking, static (pose, time) => Sit(pose, Swing(time, 1) * 20)) { Flag = Walking },
            new(Idle, static (pose, time) => Sit(pose, Swing(time, 1.6f) * 3)),
        ],
    ];

    /// <summary>Between -1 and 1, there and back in each period.</summary>
    static float Swing(float time, float period) => MathF.Sin(time * MathF.Tau / period);

    /// <param name="stride">Degrees by which the right leg is raised and the left one lowered.</param>
    static void Sit(Pose pose, float stride)
    {
        // Lowers the hips from 1.01 to 0.24, a drop of 0.77.
        pose.Shift(Bones.Pelvis, Axis.Down * (RiderSkeleton.HipHeight - SeatedHipHeight));
        // With a stride of 20 the right hip goes to -82 and its knee to 76, while the left hip
        // goes to -42 and its knee to 56.
        foreach (var side in Bones.Sides)
            side.PoseLeg(
                pose,
                hip: new(-62 - stride * side.Sign, 32, 0),
                knee: 66 + stride * side.Sign / 2
            );
    }

    static void Breathe(Pose pose, float time) => Ride(pose, time, ToCamera + Swing(time, 5) * 5);

    static void Glance(Pose pose, float time)
    {
        // The head starts at 90, is at -35 from 0.5 to 1.2 seconds, at 130 from 1.9 to 2.5, and
        // back at 90 by 3. The two moves overlap from 1.4 to 1.7, so it sweeps across without a
        // stop.
        float ahead = Maths.SmoothStep(0, 0.5f, time) - Maths.SmoothStep(1.2f, 1.7f, time);
        float behind =
            Maths.SmoothStep(1.4f, 1.9f, time) - Maths.SmoothStep(2.5f, LookAroundTime, time);
        Ride(pose, time, ToCamera - ahead * 125 + behind * 40);
    }

    static void Ride(Pose pose, float time, float headTurn)
    {
        float breath = Swing(time, 1.6f);
        pose.Shift(Bones.Spine, Axis.Up * breath * 0.02f);
        pose.Turn(Bones.Spine, new(0, 8, 0));

        // The head is held upright against the back's lean before it turns.
        pose.Turn(Bones.Head, new(-12, 0, 0));
        pose.Turn(Bones.Head, new(-9 + breath * 2, headTurn, Swing(time, 3.2f) * 3));
        foreach (var side in Bones.Sides)
            side.PoseArm(pose, shoulder: new(-50, 0, 20), elbow: new(-40, 0, 0));
    }

    static void Stretch(Pose pose, float time)
    {
        // Rises from 0.3 to 1.4 seconds, holds until 2.1 and is gone at 2.9. At full strain the
        // shoulders go from 75 to 117 and the elbows open from 75 to 15.
        float strain = Maths.SmoothStep(0.3f, 1.4f, time) - Maths.SmoothStep(2.1f, YawnTime, time);
        pose.Shift(Bones.Spine, Axis.Up * strain * 0.07f);
        pose.Turn(Bones.Spine, new(-10 * strain, 80, Swing(time, 2.4f) * 7));
        pose.Turn(Bones.Head, new(-6 - 10 * strain, 25, 0));
        foreach (var side in Bones.Sides)
            side.PoseArm(
                pose,
                shoulder: new(-15, 0, 75 + 42 * strain),
                elbow: new(0, 0, 75 - 60 * strain)
            );
    }

    static void Dance(Pose pose, float time)
    {
        // One sway takes two beats, so its absolute value gives a hop on each beat. The first peak
        // is at 0.21 seconds, which is when ShadowBoxing counts its first punch.
        float sway = Swing(time, 2 * Beat);
        float hop = MathF.Abs(sway);
        // Stays 0 for six beats and grows to 1 over the last two. The drop back to 0 is not seen,
        // since a full turn of 360 degrees looks the same as none.
        float spin = Maths.SmoothStep(
            BeatsBetweenSpins - 2,
            BeatsBetweenSpins,
            time / Beat % BeatsBetweenSpins
        );
        pose.Shift(Bones.Pelvis, Axis.Up * (hop * 0.36f - 0.1f));
        pose.Turn(Bones.Pelvis, new(0, ToFinishCamera + sway * 14 + spin * 360, sway * 7));
        pose.Turn(Bones.Spine, new(0, 0, sway * -12));
        pose.Turn(Bones.Head, new(-8, 0, sway * 12));
        foreach (var side in Bones.Sides)
        {
            // At the top of a hop with sway 1, the right arm is thrown up to 126 and the left leg
            // kicks by 35. The next hop swaps the sides.
            float lead = sway * side.Sign;
            float crouch = (1 - hop) * 26;
            float kick = MathF.Max(0, -lead) * 35;
            side.PoseArm(
                pose,
                shoulder: new(-12, 0, 88 + lead * 38),
                elbow: new(0, 0, 45 - lead * 35)
            );
            // The knee bends by twice the hip's angle, so the shin slants back as far as the thigh
            // slants forward and the foot stays below the hip.
            side.PoseLeg(pose, hip: new(-crouch - kick, 15, kick / 2), knee: 2 * (crouch + kick));
        }
    }

    static void Sulk(Pose pose, float time)
    {
        // Lasts for the first second of every two and is 0 in the other. The head shakes only
        // during it, because its angle is multiplied by it.
        float huff = MathF.Max(0, Swing(time, 2));
        pose.Shift(Bones.Spine, Axis.Up * (huff * 0.06f - 0.05f));
        pose.Turn(Bones.Spine, new(10 - huff * 8, ToFinishCamera, 0));
        pose.Turn(Bones.Head, new(-4, Swing(time, 0.5f) * 16 * huff, 0));
        // The shoulders differ, -59 on the right and -45 on the left, so the folded forearms lie
        // at different heights.
        foreach (var side in Bones.Sides)
            side.PoseArm(pose, shoulder: new(-52 - side.Sign * 7, 0, 8), elbow: new(0, 0, -100));
    }

    static void Wave(Pose pose, float time)
    {
        pose.Turn(Bones.Head, new(-3, 0, 6));
        Bones.Right.PoseArm(
            pose,
            shoulder: new(-25, 0, 62),
            elbow: new(0, 0, 85 + Swing(time, 0.6f) * 15)
        );
        Bones.Left.PoseArm(pose, shoulder: new(0, 0, 45), elbow: new(-20, 0, -85));
        foreach (var side in Bones.Sides)
            side.PoseLeg(pose, hip: new(0, 12, 6), knee: 0);
    }
}
