namespace Brindle.Content;

public sealed class GlacierTheme : WorldTheme
{
    public override WorldPalette Palette { get; } =
        new()
        {
            Road = Color.Hex(0xF7CF8E),
            RoadStripe = Color.Hex(0xEDBB75),
            Kerb = Color.Hex(0xE8404F),
            KerbStripe = Color.Hex(0xFFFFFF),
            Wall = Color.Hex(0x8FB4F0),
            WallShade = Color.Hex(0x6F8FE0),
            Trim = Color.Hex(0xFFFFFF),
            Gate = Color.Hex(0xE8404F),
            Arrow = Color.Hex(0xE8404F),
            Steps = [Color.Hex(0xE8404F), Color.Hex(0x1FA878)],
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
