/*
 * Holds the default body and the drawing hooks for an outfit. The public mesh properties run those
 * hooks on first use and keep the result, so a costume's colours and shapes must be settled by
 * then. Paints fall back on one another, which lets a costume set only Shirt and AddHead and still
 * be complete. Template hands the costume to RiderFigure, and limb lengths come from RiderSkeleton
 * so that the meshes fit the bones.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

/// <summary>
/// What an outfit looks like: one mesh for each kind of bone, drawn in that bone's space. A costume
/// picks its colours, and adds to or replaces the plain pieces here.
/// </summary>
public abstract class Costume(string id)
{
    /// <summary>
    /// The widest part of the default chest, between heights 0.1 and 0.42.
    /// </summary>
    protected const float ChestRadius = 0.43f;

    public string Id { get; } = id;

    /// <summary>
    /// Made on first use and then kept, so a costume hands out the same template each time.
    /// </summary>
    public Template Template => field ??= new(Id, () => RiderFigure.Build(this));

    public virtual bool SupportsHat => true;

    public virtual float HatScale => RiderSkeleton.HeadScale;

    /// <summary>
    /// Created on first use rather than in the constructor, so NewFace runs on a fully constructed
    /// costume.
    /// </summary>
    public FaceStyle Face => field ??= NewFace();

    /// <summary>About the head's centre.</summary>
    public Mesh Head => field ??= MeshOf(AddHead);

    public Mesh Chest => field ??= MeshOf(AddChest);

    public Mesh Hips => field ??= MeshOf(AddHips);

    public Mesh UpperArm => field ??= MeshOf(b => Limb(b, RiderSkeleton.UpperArm, 0.16f, Sleeves));

    public Mesh Forearm => field ??= MeshOf(AddForearm);

    public Mesh Thigh => field ??= MeshOf(b => Limb(b, RiderSkeleton.Thigh, 0.2f, Trousers));

    public Mesh Shin => field ??= MeshOf(AddShin);

    /// <summary>
    /// The root of two chains of colour: Sleeves, Forearms and Hands, and then Trousers, Shins and
    /// Shoes. Each takes the colour before it unless overridden, so a change to Sleeves also
    /// reaches the hands, but not the trousers.
    /// </summary>
    protected abstract Paint Shirt { get; }

    protected virtual Paint Sleeves => Shirt;

    protected virtual Paint Forearms => Sleeves;

    protected virtual Paint Hands => Forearms;

    protected virtual Paint Trousers => Shirt;

    protected virtual Paint Shins => Trousers;

    protected virtual Paint Shoes => Shins;

    /// <summary>Adds whatever a figure in this costume has besides its meshes.</summary>
    public virtual void Equip(RiderSkeleton skeleton, Animator animator) { }

    protected virtual FaceStyle NewFace() => new();

    protected abstract void AddHead(MeshBuilder b);

    /// <summary>
    /// The profile starts on the axis, which closes the bottom, and stops at radius 0.18, which
    /// leaves the neck open.
    /// </summary>
    protected virtual void AddChest(MeshBuilder b) =>
        b.Lathe(
            Vector3.Zero,
            [
                new(0, -0.04f),
                new(0.42f, -0.04f),
                new(ChestRadius, 0.1f),
                new(ChestRadius, 0.42f),
                new(0.36f, 0.66f),
                new(0.18f, 0.82f),
            ],
            Shirt
        );

    protected virtual void AddHips(MeshBuilder b) =>
        b.Lathe(
            Vector3.Zero,
            [new(0, -0.28f), new(0.3f, -0.2f), new(0.41f, 0), new(0.38f, 0.16f), new(0, 0.25f)],
            Trousers
        );

    /// <summary>About the middle of the hand.</summary>
    protected virtual void AddHand(MeshBuilder b) => b.Ball(Vector3.Zero, 0.19f, Hands, 8);

    /// <summary>About the ankle.</summary>
    protected virtual void AddFoot(MeshBuilder b) =>
        b.Oval(new(0, -0.01f, 0.1f), new(0.21f, 0.16f, 0.32f), Shoes, 9);

    /// <summary>
    /// The front reaches z 0.345 + 0.15 = 0.495, which is 0.065 beyond ChestRadius, so the patch
    /// bulges out of the default chest.
    /// </summary>
    protected static void Belly(MeshBuilder b, Paint paint) =>
        b.Stud(new(0, 0.28f, 0.345f), new(0.26f, 0.28f, 0.15f), paint, 14);

    protected static void Backpack(MeshBuilder b, Color bag, Color pocket) =>
        b.RoundedBox(
                new(0, 0.38f, -0.52f),
                new(0.62f, 0.62f, 0.34f),
                0.15f,
                bag.Glossy(0.5f),
                steps: 2
            )
            .RoundedBox(new(0, 0.3f, -0.7f), new(0.42f, 0.28f, 0.12f), 0.06f, pocket);

    /// <summary>Wound round the neck, with its ends flying behind.</summary>
    protected static void Scarf(MeshBuilder b, Color color) =>
        b.Band(0.72f, 0.33f, 0.12f, color)
            .Tube(
                Bow(new(0.1f, 0.7f, -0.4f), new(0.2f, 0.45f, -0.75f), new(0.15f, 0.68f, -1.1f), 3),
                0.1f,
                color,
                5,
                endRadius: 0.13f
            );

    /// <summary>Hangs from the shoulders and billows out behind.</summary>
    protected static void Cape(MeshBuilder b, Color outside, Color lining)
    {
        const int Columns = 6;
        const int Rows = 3;
        // The same surface is drawn twice with opposite normals, once for each colour. Both grids
        // must use the same Corner, or the lining would part from the outside.
        b.Grid(Columns, Rows, (column, row) => Corner(column, row, 1), outside)
            .Grid(Columns, Rows, (column, row) => Corner(column, row, -1), lining);

        static (Vector3, Vector3) Corner(int column, int row, float side)
        {
            // Runs from -1 at one edge to 1 at the other, while down runs from 0 at the shoulders
            // to 1 at the hem.
            float across = 2f * column / Columns - 1;
            float down = (float)row / Rows;
            // Lifts every odd column, more towards the hem, to make pleats. At the hem, column 0
            // is at (-0.68, 0.11, -1.11) and column 3, in the middle, is at (0, 0.21, -1.33).
            float fold = column % 2 * 0.1f * down;
            var position = new Vector3(
                across * (0.34f + 0.34f * down),
                0.76f - down * (1.05f - 0.4f * down) + fold,
                -0.38f - 0.95f * down + 0.22f * across * across
            );
            return (
                position,
                new Vector3(across * 0.5f, 0.8f, -0.6f + fold * 4).Normalized() * side
            );
        }
    }

    /// <summary>
    /// Starts at the joint and hangs down, since each bone's mesh has its joint at the origin.
    /// </summary>
    static void Limb(MeshBuilder b, float length, float radius, Paint paint) =>
        b.Capsule(Vector3.Zero, Axis.Down * length, radius, paint, 8);

    /// <summary>
    /// The hand belongs to this mesh and moves with the forearm. It is placed at the bone's end, so
    /// an override of AddHand draws about its own origin.
    /// </summary>
    void AddForearm(MeshBuilder b) =>
        b.Cone(
                Vector3.Zero,
                Axis.Down * RiderSkeleton.Forearm,
                0.16f,
                Forearms,
                8,
                tipRadius: 0.13f
            )
            .Posed(Axis.Down * RiderSkeleton.Forearm, Vector3.Zero, AddHand);

    /// <summary>
    /// Works like AddForearm, with the foot placed at the ankle.
    /// </summary>
    void AddShin(MeshBuilder b) =>
        b.Cone(Vector3.Zero, Axis.Down * RiderSkeleton.Shin, 0.2f, Shins, 8, tipRadius: 0.16f)
            .Posed(Axis.Down * RiderSkeleton.Shin, Vector3.Zero, AddFoot);
}
