/*
 * Lists the hat templates and holds the helpers their shapes are made from. Hat wraps a shape
 * method in a Template without running it; the mesh is built when the template first makes an
 * object, then reused for later ones. Each object gets a "worn" child that carries the placement
 * on the head, so shape methods can draw upright about the origin.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

/// <summary>
/// The hats. Each is drawn with the middle of its opening at the origin, and is then set on the
/// head, pushed back far enough to show the face to a camera that looks down.
/// </summary>
public static partial class HatModels
{
    /// <summary>Wide enough to take a head with hair.</summary>
    const float Opening = 0.67f;
    const int Sides = 16;

    static readonly Vector3 BelowHeadTop = new(0, -0.3f, -0.09f);
    static readonly Vector3 PushedBack = new(-16, 0, 0);

    public static IReadOnlyList<Template> All { get; } =
    [
        Hat("hat-cap", Cap),
        Hat("hat-beanie", Beanie),
        Hat("hat-party", PartyHat),
        Hat("hat-cone", TrafficCone),
        Hat("hat-straw", StrawHat),
        Hat("hat-chef", ChefsHat),
        Hat("hat-cowboy", CowboyHat),
        Hat("hat-top", TopHat),
        Hat("hat-bunny", BunnyEars),
        Hat("hat-propeller", PropellerCap, rotor: Propeller),
        Hat("hat-viking", VikingHelmet),
        Hat("hat-pirate", PirateHat),
        Hat("hat-wizard", WizardHat),
        Hat("hat-duck", Duck),
    ];

    /// <summary>
    /// The name must match exactly, including case. An unknown id throws instead of returning null.
    /// </summary>
    public static Template Find(string id) =>
        All.FirstOrDefault(hat => hat.Name == id)
        ?? throw new KeyNotFoundException($"There is no hat model '{id}'.");

    /// <param name="rotor">A part that spins about the hat's upright axis.</param>
    static Template Hat(string id, Action<MeshBuilder> shape, Action<MeshBuilder>? rotor = null)
    {
        // These two variables are captured by the factory below, so each template has its own
        // cache, shared by all the objects it makes.
        Mesh? mesh = null;
        Mesh? rotorMesh = null;
        return new(id, () =>
        {
            var hat = new SceneObject(id);
            var worn = hat.AddChild("worn", BelowHeadTop);
            worn.LocalRotation = Rotations.FromEuler(PushedBack);
            worn.Add(new MeshRenderer(mesh ??= MeshOf(shape)));
            if (rotor != null)
            {
                // A child of "worn", so the rotor inherits the hat's tilt and spins about the
                // hat's axis, not the world's. Having its own object keeps the cap still.
                var spinning = worn.AddChild("rotor");
                spinning.Add(new MeshRenderer(rotorMesh ??= MeshOf(rotor)));
                spinning.Add(new SimpleRotate(rotateVector: new(0, 600, 0)));
            }
            return hat;
        });
    }

    /// <summary>
    /// The 0.03 keeps the dome just outside anything drawn at radius Opening.
    /// </summary>
    static MeshBuilder Skullcap(this MeshBuilder b, Paint paint, float height = 0.55f) =>
        b.Dome(Vector3.Zero, new(Opening + 0.03f, height, Opening + 0.03f), paint, Sides);

    /// <summary>
    /// The profile runs from the axis along the underside, round the rim and back over the top to
    /// inside the crown. The rim is 0.07 thick, and curl moves only the rim: -0.06 puts it between
    /// -0.09 and -0.02, so it droops.
    /// </summary>
    static MeshBuilder Brim(this MeshBuilder b, float radius, Paint paint, float curl = 0) =>
        b.Lathe(
            Vector3.Zero,
            [
                new(0, -0.03f),
                new(Opening, -0.03f),
                new(radius, curl - 0.03f),
                new(radius, curl + 0.04f),
                new(Opening - 0.1f, 0.06f),
            ],
            paint,
            Sides + 2
        );

    /// <summary>
    /// A single sloping wall with no thickness or caps. Laid over another surface, it needs
    /// slightly larger radii than that surface to be seen.
    /// </summary>
    static MeshBuilder Ribbon(
        this MeshBuilder b,
        float from,
        float to,
        float lowerRadius,
        float upperRadius,
        Paint paint
    ) => b.Lathe(Vector3.Zero, [new(lowerRadius, from), new(upperRadius, to)], paint, Sides);

    /// <summary>
    /// The oval's centre is at z 0.6 and it reaches 0.44 each way, so its back part is hidden
    /// inside the cap.
    /// </summary>
    static MeshBuilder Peak(this MeshBuilder b, Paint paint) =>
        b.Posed(new(0, 0.04f, 0.6f), new(6, 0, 0), _ =>
            b.Oval(Vector3.Zero, new(0.54f, 0.07f, 0.44f), paint, 10)
        );
}
