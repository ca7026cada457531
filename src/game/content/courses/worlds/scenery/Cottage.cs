/*
 * Draws a cottage into a mesh that the caller owns, with the colours held by the record. Draw puts
 * up the walls, roof and chimney first, then sets the door and windows on the walls through
 * Opening, which works on the front wall; the side windows are the same front openings under a
 * quarter turn.
 */
namespace Brindle.Content;

/// <summary>A little house with its gable to the front: 5 wide, 5 deep and about 6 high.</summary>
public sealed record Cottage(Color Wall, Color Roof, Color Trim, Paint Door)
{
    /// <summary>Where its smoke comes out.</summary>
    public static readonly Vector3 ChimneyTop = new(1.4f, 6.6f, 0.6f);

    const float Half = 2.5f;
    const float Eaves = 3;
    const float Ridge = 5.4f;

    static readonly Paint Lamplight = Paint
        .Gradient(Color.Hex(0xFFB52E), Color.Hex(0xFFF3A0))
        .Glowing();

    public void Draw(MeshBuilder mesh)
    {
        // The walls go down to -1 so that no gap shows under them on uneven ground.
        mesh.Extrude(
                default,
                [new(-Half, -1), new(Half, -1), new(Half, Eaves), new(0, Ridge), new(-Half, Eaves)],
                2 * Half,
                Wall
            )
            .Pair(RoofSlope)
            .Box(ChimneyTop - Axis.Up * 1.3f, new(0.8f, 2.2f, 0.8f), Wall)
            .Box(ChimneyTop - Axis.Up * 0.2f, new(1.1f, 0.4f, 1.1f), Roof);

        Opening(mesh, new(0, 0), new(1.2f, 2.1f), Door);
        Opening(mesh, new(0, 3), new(0.9f, 1.1f), Lamplight);
        mesh.Pair(_ => Opening(mesh, new(1.6f, 1.1f), new(0.8f, 1.1f), Lamplight));
        mesh.Pair(_ =>
            mesh.Posed(default, new(0, 90, 0), _ =>
                mesh.Pair(_ => Opening(mesh, new(1.1f, 1), new(0.9f, 1.1f), Lamplight))
            )
        );
    }

    /// <summary>
    /// The 44 degrees follow from the gable: a rise of 2.4 over 2.5 is about 43.8. Change it along
    /// with Ridge, Eaves or Half.
    /// </summary>
    void RoofSlope(MeshBuilder mesh) =>
        mesh.Posed(new(0, Ridge, 0), new(0, 0, -44), _ =>
            mesh.RoundedBox(new(2, 0.35f, 0), new(4.7f, 0.65f, 2 * Half + 1.2f), 0.28f, Roof)
                .Box(new(2, -0.05f, 0), new(4.3f, 0.3f, 2 * Half + 0.8f), Trim)
        );

    /// <summary>
    /// The frame is 0.15 wider on each side, and the paint lies 0.04 in front of it, as the frame
    /// does before the wall, so that the surfaces don't flicker.
    /// </summary>
    void Opening(MeshBuilder mesh, Vector2 sill, Vector2 size, Paint paint) =>
        mesh.Doorway(new(sill.X, sill.Y - 0.15f, -Half - 0.04f), size.X + 0.3f, size.Y + 0.3f, Trim)
            .Doorway(new(sill, -Half - 0.08f), size.X, size.Y, paint);
}
