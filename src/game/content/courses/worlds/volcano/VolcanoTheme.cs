namespace Brindle.Content;

public sealed class VolcanoTheme : WorldTheme
{
    public override WorldPalette Palette { get; } =
        new()
        {
            Road = Color.Hex(0xD9CCF0),
            RoadStripe = Color.Hex(0xC9BAE8),
            Kerb = Color.Hex(0xFFC83D),
            KerbStripe = Color.Hex(0xFFFFFF),
            Wall = Color.Hex(0x7A5AA8),
            WallShade = Color.Hex(0x64478F),
            Trim = Color.Hex(0xFFC83D),
            Gate = Color.Hex(0x1FC2B8),
            Arrow = Color.Hex(0x1FC2B8),
            Steps = [Color.Hex(0x1FB5AD), Color.Hex(0xFFB13B)],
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
