/*
 * Breaks one shipped asset at a time in a temporary copy and checks that the launch fails with an
 * AssetException that names the file and the faulty field.
 */
namespace Brindle.Game.Tests;

public sealed class BrokenAssetTests
{
    [Theory]
    [InlineData("config/saved-data.json", "\"coins\"", "\"cions\"", "the Name 'coins'")]
    [InlineData("config/levels.json", "\"Maps\": [", "\"Maps\": [null,", "$.Maps[0]")]
    [InlineData(
        "store/catalogue.json",
        "\"Items\": [",
        "\"Items\": [null,",
        "$.Categories[0].Items[0]"
    )]
    public void A_mistake_stops_the_launch_with_its_file_and_field(
        string file,
        string right,
        string wrong,
        string complaint
    )
    {
        using var assets = TempFolder.CopyOf(Assets.ShippedFolder);
        string path = assets.File(file);
        // If the text to replace were no longer in the file, it would stay as shipped and the
        // expected exception would not come.
        File.WriteAllText(path, File.ReadAllText(path).Replace(right, wrong));
        using var game = new TestGame(assetFolder: assets.Path);

        string message = Assert.Throws<AssetException>(game.Launch).Message;

        Assert.Contains($"assets/{file}", message);
        Assert.Contains(complaint, message);
    }
}
