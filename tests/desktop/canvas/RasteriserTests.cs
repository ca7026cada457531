/*
 * Turns sprites and label text into textures and inspects their bytes, sizes and reported opaque
 * area. Each test starts a TestEngine before its rasteriser, and the broken-picture test points
 * that engine at a temporary asset folder. Blank pixels are all zero bytes, which is how the tests
 * tell a drawn picture from an empty one and find the margins of a text.
 */
namespace Brindle.Desktop.Tests;

public sealed class RasteriserTests
{
    [Fact]
    public void Every_shipped_picture_can_be_read_and_shows_something()
    {
        using var engine = new TestEngine();
        using var sprites = new SpriteRasteriser();

        Assert.All(SpriteRasteriser.AllSprites(), sprite =>
            Assert.True(
                sprites.Get(sprite, new(32, 32), 1).Texture.Pixels.ContainsAnyExcept((byte)0)
            )
        );
    }

    /// <summary>
    /// The cases are a file with no content, markup that stops inside a tag, and well-formed markup
    /// whose root is not a picture.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect")]
    [InlineData("<html/>")]
    public void A_broken_picture_is_reported_by_its_name(string text)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("art/icons"));
        File.WriteAllText(folder.File("art/icons/coin.svg"), text);
        using var engine = new TestEngine(assetFolder: folder.Path);
        using var sprites = new SpriteRasteriser();

        // The message has to give the path under assets/, although the file really lies in a
        // temporary folder.
        Assert.Contains(
            "assets/art/icons/coin.svg",
            Assert.Throws<AssetException>(() => sprites.ReadAll()).Message
        );
    }

    [Fact]
    public void What_the_pad_is_said_to_hide_is_most_of_it_and_none_of_its_round_corners()
    {
        using var engine = new TestEngine();
        using var sprites = new SpriteRasteriser();

        var core = sprites.Get(new("panels/pad"), new(540, 280), 1).OpaqueCore;

        // The core is measured in fractions of the panel, so width times height is directly the
        // share of its area.
        Assert.InRange(core.Width * core.Height, 0.7f, 0.9f);
        Assert.False(core.Contains(new(16 / 540f, 1 - 15 / 280f)));
    }

    [Fact]
    public void Text_is_rasterised_once_for_each_window_size_and_is_never_cut_off()
    {
        using var engine = new TestEngine();
        using var font = new ChineseFont();
        var texts = new TextRasteriser(font);
        var style = new TextStyle(40, Color.White) { OutlineWidth = 5, Drop = 4 };
        var label = TestEngine.Spawn().AddLabel("label", "关卡", style, Place.Sized(300, 60));

        var small = texts.Get(label, 1).Texture;
        var large = texts.Get(label, 2).Texture;

        // Asking for scale 1 again after scale 2 must give the very same object, so a new scale
        // may not push out the texture of another.
        Assert.Same(small, texts.Get(label, 1).Texture);
        Assert.InRange(large.Width, 2 * small.Width - 2, 2 * small.Width + 2);
        Assert.True(large.Pixels.ContainsAnyExcept((byte)0));
        // A pixel takes four bytes. The first row, the pixel after it and the last row must be
        // blank, since ink there would mean that the outline or drop was cut.
        Assert.False(large.Pixels[..(4 * large.Width + 4)].ContainsAnyExcept((byte)0));
        Assert.False(large.Pixels[^(4 * large.Width)..].ContainsAnyExcept((byte)0));
    }
}
