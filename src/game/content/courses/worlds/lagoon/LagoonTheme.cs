namespace Brindle.Content;

public sealed class LagoonTheme : WorldTheme
{
    public override WorldPalette Palette { get; } =
        new()
        {
            Road = Color.Hex(0xF7CF8E),
            RoadStripe = Color.Hex(0xEDBB75),
            Kerb = Color.Hex(0xFFFFFF),
            KerbStripe = Color.Hex(0xFF6B5A),
            Wall = Color.Hex(0xC98A4E),
            WallShade = Color.Hex(0xA86A3C),
            Trim = Color.Hex(0xFFF3D6),
            Gate = Color.Hex(0xFF6B5A),
            Arrow = Color.Hex(0xFF6B5A),
            Steps = [Color.Hex(0xFF7A59), Color.Hex(0xFFB13B)],
        };

    public override void Supports(MeshBuilder mesh, Deck deck, RandomStream random) =>
        new Viaduct(mesh, deck, Palette, random).Draw();

    public override void PitBed(MeshBuilder mesh, Vector3 centre, Vector2 size) =>
        mesh.Box(centre - Axis.Up, new(size.X, 2, size.Y), Palette.Trim);

    public override void Scenery(Landscape land)
    {
        foreach (var spot in land.Row(20, 70, 26, 44))
            land.Put(MeadowModels.Cloud, spot + Axis.Up * 10, 55, 2);
    }
}
