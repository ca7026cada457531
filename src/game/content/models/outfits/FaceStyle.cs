/*
 * Turns an Expression into a mesh of eyes and, where there is one, a mouth. MeshFor builds each
 * mesh once; Build draws one eye, mirrored by Pair, and then the mouth. AddEye and AddMouth first
 * call Spot to move to the right place on the head, then draw about the origin with +z facing
 * outwards. Expressions without a case of their own use the default branch, so Smile has open eyes
 * and a curved mouth.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

/// <summary>Draws a costume's eyes and mouth, in each <see cref="Expression"/>.</summary>
public sealed class FaceStyle
{
    const float EyeSpacing = 0.25f;
    const float MouthHeight = -0.27f;
    const float LineWidth = 0.028f;
    /// <summary>
    /// Raises the features off the curved head, so that the surface does not swallow them.
    /// </summary>
    const float Lift = 0.018f;

    /// <summary>
    /// One slot for each expression, filled on demand by MeshFor.
    /// </summary>
    readonly Mesh?[] _meshes = new Mesh?[Enum.GetValues<Expression>().Length];

    public Paint Eyes { get; init; } = Dyes.Ink;

    /// <summary>None behind a mask or a beak.</summary>
    public Paint? Mouth { get; init; } = Dyes.Wine;

    /// <summary>On a screen, where a face would otherwise curve with the head.</summary>
    public bool IsFlat { get; init; }

    public Mesh MeshFor(Expression expression) => _meshes[(int)expression] ??= Build(expression);

    Mesh Build(Expression expression) =>
        MeshOf(b =>
        {
            b.Pair(_ => AddEye(b, expression));
            if (Mouth is { } lips)
                AddMouth(b, expression, lips);
        });

    void AddEye(MeshBuilder b, Expression expression)
    {
        // Disposed when the method returns, which ends the placement before anything else is
        // drawn.
        using var _ = Spot(b, EyeSpacing, 0);
        switch (expression)
        {
            case Expression.Blink or Expression.Yawn:
                Arc(b, halfWidth: 0.09f, bulge: -0.045f, Eyes);
                break;
            case Expression.Joy:
                Arc(b, halfWidth: 0.09f, bulge: 0.09f, Eyes);
                break;
            case Expression.Dazed:
                // One diagonal stroke, mirrored within the eye's own space to make a cross.
                b.Pair(_ => Line(b, new(-0.08f, -0.08f, 0), new(0.08f, 0.08f, 0)));
                break;
            case Expression.Sulk:
                OpenEye(b, height: 0.085f);
                // A brow that is lower at the end nearer the nose, which gives the scowl.
                Line(b, new(-0.11f, 0.07f, 0.01f), new(0.11f, 0.18f, 0));
                break;
            default:
                OpenEye(b, height: 0.125f);
                break;
        }
    }

    void AddMouth(MeshBuilder b, Expression expression, Paint lips)
    {
        using var _ = Spot(b, 0, MouthHeight);
        switch (expression)
        {
            case Expression.Joy or Expression.Thrill:
                Grin(b, lips);
                break;
            case Expression.Yawn:
                b.Stud(new(0, -0.03f, 0), new(0.11f, 0.14f, 0.02f), lips);
                break;
            case Expression.Dazed:
                b.Stud(Vector3.Zero, new(0.07f, 0.08f, 0.02f), lips);
                break;
            case Expression.Sulk:
                Arc(b, halfWidth: 0.11f, bulge: 0.07f, lips);
                break;
            default:
                Arc(b, halfWidth: 0.15f, bulge: -0.08f, lips);
                break;
        }
    }

    /// <summary>
    /// The caller must dispose the result. A flat face uses the plane at the front of the head,
    /// with no turn. On a curved one, an eye at x 0.25 has z 0.68 * sqrt(1 - 0.135), about 0.632,
    /// before the lift, and is turned to face away from the head's centre.
    /// </summary>
    MeshBuilder.Placement Spot(MeshBuilder b, float x, float y)
    {
        if (IsFlat)
            return b.At(new Vector3(x, y, Skull.Radii.Z));
        var point = Skull.PointAt(x, y, Lift);
        return b.At(point, Rotations.Looking(point, Axis.Up).ToEuler());
    }

    /// <summary>
    /// The highlight scales with height, so it stays on a narrowed eye. Its z of 0.042 is just
    /// beyond the eye's depth of 0.04.
    /// </summary>
    void OpenEye(MeshBuilder b, float height) =>
        b.Stud(Vector3.Zero, new(0.085f, height, 0.04f), Eyes, 10)
            .Disc(
                new(0.015f, height * 0.38f, 0.042f),
                Axis.Forward,
                0.032f,
                Dyes.White.Glowing(),
                6
            );

    void Line(MeshBuilder b, Vector3 from, Vector3 to) => b.Tube([from, to], LineWidth, Eyes, 4);

    /// <summary>
    /// The sign of bulge sets the way it curves. With -0.08 the ends are at y 0.04 and the middle
    /// point at -0.12, which makes a smile; a positive value makes an arch.
    /// </summary>
    static void Arc(MeshBuilder b, float halfWidth, float bulge, Paint paint) =>
        b.Tube(
            Bow(
                new(-halfWidth, -bulge / 2, -0.01f),
                new(0, bulge * 1.5f, 0.015f),
                new(halfWidth, -bulge / 2, -0.01f)
            ),
            LineWidth,
            paint,
            4
        );

    /// <summary>
    /// A filled shape, unlike the line of Arc. The tongue is at z 0.006, in front of the lips at
    /// 0.004.
    /// </summary>
    static void Grin(MeshBuilder b, Paint lips) =>
        b.Face(
                Bow(
                    new(-0.17f, 0.06f, 0.004f),
                    new(0, -0.36f, 0.004f),
                    new(0.17f, 0.06f, 0.004f),
                    8
                ),
                Axis.Forward,
                lips
            )
            .Stud(new(0, -0.085f, 0.006f), new(0.06f, 0.045f, 0.01f), Dyes.Blush, 6);
}
