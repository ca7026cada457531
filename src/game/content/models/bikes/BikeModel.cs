/*
 * Turns each look into meshes that are built when first read and then kept by the model.
 * Subclasses draw AddBody and may change AddHandlebars or Struts, while the lower fork and the
 * swing arm have one shape for all. The drawing methods place things by the points of BikeFit, and
 * Carried then moves the three sprung parts to their carriers. AddWhole runs the same methods
 * without that move, to get a bike in one piece.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

/// <summary>
/// One look of the bike, as four meshes that move against each other with the suspension. A model
/// draws all four in the frame's space; each is handed out in the space of the object that carries it.
/// </summary>
public abstract class BikeModel(string id, Color paintwork)
{
    /// <summary>How much of the fork each of its two sliding halves covers.</summary>
    const float ForkHalf = 0.62f;
    /// <summary>
    /// How far each fork leg is from the middle. The handlebars' chrome tubes and the front shock's
    /// struts both use it, so the thinner tube, of radius 0.07, slides inside the thicker one, of
    /// 0.11.
    /// </summary>
    const float ForkSpread = 0.2f;

    /// <summary>
    /// Points down the fork, along (0, -1.25, 0.55). The handlebars and the front shock share it,
    /// so at rest both halves are turned alike.
    /// </summary>
    static readonly Quaternion ForkRest = Rotations.Looking(
        BikeFit.FrontAxle - BikeFit.Handlebars,
        Axis.Up
    );
    /// <summary>
    /// Runs from the axle to the pivot, along (0, 0.3, 1.2), because the axle's end carries the
    /// swing arm.
    /// </summary>
    static readonly Quaternion SwingArmRest = Rotations.Looking(
        BikeFit.RearShockPivot - BikeFit.RearAxle,
        Axis.Up
    );

    public string Id { get; } = id;

    /// <summary>
    /// Needs no Carried, since the body stays in the frame's space.
    /// </summary>
    public Mesh Body => field ??= MeshOf(AddBody);

    public Mesh Handlebars => field ??= Carried(BikeFit.Handlebars, ForkRest, AddHandlebars);

    public Mesh FrontShock => field ??= Carried(BikeFit.FrontAxle, ForkRest, AddFrontShock);

    public Mesh RearShock => field ??= Carried(BikeFit.RearAxle, SwingArmRest, AddRearShock);

    protected Paint Paintwork { get; } = paintwork.Glossy(0.8f);

    protected static Paint Chrome => Dyes.Silver.Glossy();

    /// <summary>Of the fork and the swing arm.</summary>
    protected virtual Paint Struts => Paintwork;

    /// <summary>The whole bike at rest, without wheels and axles.</summary>
    public void AddWhole(MeshBuilder b)
    {
        // Goes through the drawing methods and not the Mesh properties, whose points are already
        // moved to their carriers and would pile up round the origin.
        AddBody(b);
        AddHandlebars(b);
        AddFrontShock(b);
        AddRearShock(b);
    }

    protected abstract void AddBody(MeshBuilder b);

    protected virtual void AddHandlebars(MeshBuilder b)
    {
        var clamp = BikeFit.Handlebars + new Vector3(0, 0.42f, -0.2f);
        var grip = BikeFit.RightHandle;
        // The chrome tube ends 62% of the way down, at height 0.075, and the front shock reaches
        // 62% of the way up, to 0.375. They overlap by 24% of the fork at rest, which is how far
        // it can stretch before a gap shows.
        var slide = Vector3.Lerp(BikeFit.Handlebars, BikeFit.FrontAxle, ForkHalf);
        var spread = Axis.Right * ForkSpread;
        b.Cylinder(BikeFit.Handlebars, clamp, 0.08f, Chrome, 6)
            .Cylinder(
                BikeFit.Handlebars - spread * 1.5f,
                BikeFit.Handlebars + spread * 1.5f,
                0.11f,
                Struts,
                6
            )
            .Pair(_ =>
                b.Tube(
                        Bow(clamp, new(grip.X, grip.Y, clamp.Z), grip, 3),
                        0.07f,
                        Dyes.Navy.Glossy(),
                        5
                    )
                    .Cylinder(BikeFit.Handlebars + spread, slide + spread, 0.07f, Chrome, 6)
            );
    }

    protected static void Saddle(MeshBuilder b, Color color) =>
        b.RoundedBox(
            BikeFit.Seat + new Vector3(0, -0.08f, -0.04f),
            new(0.58f, 0.2f, 0.85f),
            0.1f,
            color.Glossy(0.4f)
        );

    protected static void Footrests(MeshBuilder b, Color color) =>
        b.RoundedBox(BikeFit.RightFootrest with { X = 0 }, new(1.25f, 0.1f, 0.26f), 0.05f, color);

    /// <summary>
    /// With a radius of 0.28 the lens starts 0.14 ahead of the centre and is 0.18 deep, so it
    /// stands out about 0.04 beyond the ball.
    /// </summary>
    protected static void Headlamp(MeshBuilder b, Vector3 centre, float radius) =>
        b.Ball(centre, radius, Chrome, 8)
            .Stud(
                centre + Axis.Forward * radius * 0.5f,
                new(radius * 0.85f, radius * 0.85f, radius * 0.65f),
                Dyes.Lemon.Glowing()
            );

    /// <summary>A beam through these points in turn.</summary>
    protected void Tubing(MeshBuilder b, params ReadOnlySpan<Vector3> joints)
    {
        // Six joints give five beams, and fewer than two give none.
        for (int i = 1; i < joints.Length; i++)
            b.Capsule(joints[i - 1], joints[i], 0.125f, Paintwork, 7);
    }

    static Mesh Carried(Vector3 position, Quaternion rotation, Action<MeshBuilder> add) =>
        MeshOf(b =>
        {
            // Undoes the carrier's rest pose. Points meet the left matrix first, so the pivot goes
            // to the origin before the rotation is reversed: the front axle, (0, -0.4, 1.5),
            // becomes (0, 0, 0) in the front shock's mesh. In the other order the pivot would miss
            // the origin.
            var toCarrier =
                Matrix4x4.CreateTranslation(-position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
            using (b.At(toCarrier))
                add(b);
        });

    static void HubCaps(MeshBuilder b, Vector3 axle) =>
        b.Pair(_ =>
            b.Oval(
                axle + Axis.Right * BikeFit.HalfTrack,
                new(0.13f, 0.18f, 0.18f),
                Dyes.White.Glossy()
            )
        );

    void AddFrontShock(MeshBuilder b)
    {
        var top = Vector3.Lerp(BikeFit.FrontAxle, BikeFit.Handlebars, ForkHalf);
        var spread = Axis.Right * ForkSpread;
        b.Pair(_ => b.Capsule(BikeFit.FrontAxle + spread, top + spread, 0.11f, Struts, 6));
        HubCaps(b, BikeFit.FrontAxle);
    }

    void AddRearShock(MeshBuilder b)
    {
        // The two arms close in from 0.3 off the middle at the axle to 0.1 at the pivot.
        b.Pair(_ =>
            b.Capsule(
                BikeFit.RearAxle + Axis.Right * 0.3f,
                BikeFit.RearShockPivot + Axis.Right * 0.1f,
                0.11f,
                Struts,
                6
            )
        );
        HubCaps(b, BikeFit.RearAxle);
    }
}
