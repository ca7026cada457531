/*
 * Checks how JSON assets are read and how mistakes in them are reported. Each faulty case writes a
 * tuning.json into a temporary folder, starts a test engine on it and expects an AssetException
 * whose message holds both the file and the complaint.
 */
namespace Brindle.Engine.Tests;

public sealed class AssetsTests
{
    [Theory]
    [InlineData("""{ "Sped": 1 }""", "Sped")]
    [InlineData("""{ "Speed": "fast" }""", "$.Speed")]
    [InlineData("""{ "Speed": -1 }""", "Speed must not be negative")]
    [InlineData("""{ "Offset": [1, 2] }""", "$.Offset: expected an array of 3 numbers")]
    [InlineData("""{ "Tint": "red" }""", "$.Tint: expected a colour")]
    [InlineData("""{ "Speed": 1""", "line 1")]
    [InlineData(null, "missing")]
    public void A_mistake_in_a_file_names_the_file_and_the_field(string? json, string expected)
    {
        using var folder = new TempFolder();
        using var engine = new TestEngine(assetFolder: folder.Path);
        // Null means that no file is written, so the read must fail as missing.
        if (json != null)
            File.WriteAllText(folder.File("tuning.json"), json);

        string message = Assert
            .Throws<AssetException>(() => Assets.ReadJson<Tuning>("tuning.json"))
            .Message;
        Assert.Contains("assets/tuning.json", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void A_stopped_game_leaves_the_shipped_files_to_whatever_reads_next()
    {
        // The engine is disposed first and then the folder, so the assertion after the block runs
        // with neither in place.
        using (var folder = new TempFolder())
        using (new TestEngine(assetFolder: folder.Path))
            Assert.Equal(folder.Path, Assets.Folder);

        Assert.Equal(Assets.ShippedFolder, Assets.Folder);
    }

    sealed record Tuning(float Speed = 0, Vector3 Offset = default, Color Tint = default)
        : ICheckedData
    {
        /// <summary>
        /// A speed of -1 parses well as a number, so it takes this check to refuse it.
        /// </summary>
        public IEnumerable<string> FindMistakes() =>
            Speed < 0 ? ["Speed must not be negative"] : [];
    }
}
