/*
 * Tests shape recognition from the shipped presets to the answer a caller receives. The presets
 * are recognised as they stand, then as strokes distorted by Sloppy, and the asynchronous path
 * through GestureSystem is compared with a direct Recognizer call. The last test loads a damaged
 * copy of the shape data and reads the error message.
 */
using Brindle.Content;
using Brindle.Racing;

namespace Brindle.Game.Tests;

public sealed class ShapeLibraryTests
{
    const int SloppyStrokesPerPreset = 25;

    [Fact]
    public void Every_preset_is_recognised_as_the_shape_whose_values_it_carries()
    {
        using var engine = new TestEngine();
        Scenes.Current.Add(ShapeLibrary.Shared.Build());
        foreach (var preset in ShapeLibrary.Shared.Presets.Values)
        {
            // Only the points and the ID are carried over. The other values must come from Refresh
            // and the tick after it, or the two configs would differ.
            var fresh = new DrawingConfig { Points = preset.Points, ID = preset.ID };
            fresh.Refresh();
            engine.Tick();
            Assert.Equivalent(preset, fresh);
        }
    }

    [Fact]
    public void Sloppy_strokes_are_recognised_at_any_size_tilt_and_direction()
    {
        using var engine = new TestEngine();
        var recognizer = new Recognizer(ShapeLibrary.Shared.Patterns);
        // The fixed number makes the strokes the same in each run, so the rates below don't vary
        // by chance.
        var random = new RandomStream(3);
        // The part of a preset's name before the first '-' is the shape expected. ToList runs the
        // query once; reading it again would draw new strokes from the shared random stream.
        var outcomes = (
            from preset in ShapeLibrary.Shared.Presets.Values
            from _ in Enumerable.Range(0, SloppyStrokesPerPreset)
            let result = recognizer.Recognize(
                GestureData.OfStroke(Sloppy(preset.Points, random)),
                false
            )
            select (Drawn: preset.Name.Split('-')[0], Seen: result.gesture?.id)
        ).ToList();

        // At least 95% must be right overall and 80% within each shape, so one badly recognised
        // shape can't hide in a good average. For a shape with a single preset, that is 20 of its
        // 25 strokes.
        Assert.InRange(outcomes.Average(each => each.Drawn == each.Seen ? 1 : 0), 0.95, 1);
        Assert.All(outcomes.GroupBy(each => each.Drawn), shape =>
            Assert.InRange(shape.Average(each => each.Seen == shape.Key ? 1 : 0), 0.8, 1)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5000)]
    public void A_result_arrives_in_the_next_tick_though_the_pad_empties_its_list(int points)
    {
        using var engine = new TestEngine();
        // The points run along x from 0 to just short of 2: two points give 0 and 1, one gives 0,
        // and none leaves an empty list.
        var stroke = Enumerable
            .Range(0, points)
            .Select(i => new Vector2(2f * i / points, 0))
            .ToList();
        // Worked out directly while the list is still full, for comparison with the delayed
        // answer.
        var expected = new Recognizer(ShapeLibrary.Shared.Patterns).Recognize(
            GestureData.OfStroke(stroke),
            false
        );

        RecognitionResult? result = null;
        Scenes
            .Current.Add(ShapeLibrary.Shared.Build())
            .Require<GestureSystem>()
            .GetGesture(stroke, found => result = found);
        // Emptied between the request and the tick, so the answer is right only if it doesn't
        // depend on the caller's list afterwards.
        stroke.Clear();
        Assert.Null(result);
        engine.Tick();
        // Even an empty stroke and a single point must come back as "Line", with the score of the
        // direct call.
        Assert.Equal(("Line", expected.score), (result?.gesture?.id, result?.score));
    }

    [Theory]
    [InlineData("presets.json", "\"Shape\": \"Heart\"", "\"Shape\": \"Hart\"", "Hart")]
    [InlineData("presets.json", "\"Key\": \"oval\"", "\"Key\": \"circle\"", "used twice")]
    [InlineData("families.json", "\"Count\": 32", "\"Count\": 0", "family \"Circle\"")]
    public void A_mistake_in_the_data_names_its_file_and_place(
        string file,
        string right,
        string wrong,
        string place
    )
    {
        using var assets = new TempFolder();
        string folder = Directory.CreateDirectory(assets.File("shapes")).FullName;
        // All the shipped shape files are copied, and the mistake goes into the named one, so the
        // error can have no other cause.
        foreach (string path in Directory.GetFiles(Path.Combine(Assets.ShippedFolder, "shapes")))
        {
            string name = Path.GetFileName(path);
            string text = File.ReadAllText(path);
            File.WriteAllText(
                Path.Combine(folder, name),
                name == file ? text.Replace(right, wrong) : text
            );
        }

        using var engine = new TestEngine(assetFolder: assets.Path);
        // The engine must already be using the damaged folder here, because reading Shared is what
        // loads the data and throws.
        string message = Assert.Throws<AssetException>(() => ShapeLibrary.Shared).Message;
        Assert.Contains(file, message);
        Assert.Contains(place, message);
    }

    /// <summary>Squashed, tilted, wobbling, and let go a little early.</summary>
    static List<Vector2> Sloppy(List<Vector2> ideal, RandomStream random)
    {
        var stroke = random.Chance(0.5f) ? ideal : ideal.Backwards();
        // Keeps 94 to 100% of the points, rounded up: 32 points at 0.94 give 30.08, so 31 stay. As
        // the direction was chosen before, the cut can fall at either end of the ideal shape.
        stroke = stroke[..(int)MathF.Ceiling(stroke.Count * random.Range(0.94f, 1))];
        float phase = random.Range(0, MathF.Tau);
        // Fitting to 2 first gives the 0.03 wobble the same weight on every preset. The last
        // fitting comes after widening and turning, so those can't alter the final size.
        return stroke
            .Fitted(2)
            .ConvertAll(p =>
                p + 0.03f * new Vector2(MathF.Sin(4 * p.Y + phase), MathF.Sin(4 * p.X + phase))
            )
            .Widened(random.Range(0.88f, 1.12f))
            .Turned(random.Range(0, 360))
            .Fitted(random.Range(0.8f, 2.4f));
    }
}
