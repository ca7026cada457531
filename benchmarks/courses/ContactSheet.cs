/*
 * Builds a grid of race pictures, level after level, with each level's shots in the order of the
 * course. Run works out the grid and draws each picture as Photograph yields it, so the pictures
 * need not be held in memory together. All games share one Screenshots display.
 */
using Brindle.Desktop;
using SkiaSharp;

namespace Brindle.Benchmarks;

/// <summary>
/// Photographs the skilled player along every level, and pastes the pictures into one PNG file.
/// Takes the file's path, then --levels 3,7-9, --shots N (for each level) and --columns N.
/// </summary>
static class ContactSheet
{
    const int Shots = 4;
    const int Columns = 20;
    const int SheetWidth = 3600;

    /// <summary>The screen without the pad.</summary>
    static readonly SKRect Scene = new(0, 0, Screen.Width, 690);

    public static Report Run(string[] args)
    {
        string path = args is [var first, ..] && !first.StartsWith('-') ? first : "sheet.png";
        // CountLevels opens and closes a game of its own here, before Photograph starts the first
        // one.
        var levels = Arguments.Levels(args, CoursesBenchmark.CountLevels().Total);
        int shots = Arguments.Number(args, "--shots") ?? Shots;
        int columns = Arguments.Number(args, "--columns") ?? Columns;
        // The division is between integers, so 7 columns give cells 514 wide and a sheet of 3598.
        // Cells are not made wider than the scene itself.
        float width = Math.Min(SheetWidth / columns, Scene.Width);
        var cell = new SKSize(width, width * Scene.Height / Scene.Width);
        // Rounds up, so that a last row that is partly filled still gets its space: 31 levels of 4
        // shots in 20 columns take 7 rows.
        int rows = (levels.Count * shots + columns - 1) / columns;

        using var screen = new Screenshots();
        using var sheet = SKSurface.Create(
            new SKImageInfo((int)(columns * cell.Width), (int)(rows * cell.Height))
        );
        foreach (
            var (index, picture) in levels
                .SelectMany(level => Photograph(screen, level, shots))
                .Index()
        )
        {
            // With 20 columns, picture 45 goes to column 5 of row 2, both counted from 0.
            var corner = new SKPoint(index % columns * cell.Width, index / columns * cell.Height);
            sheet.Canvas.DrawImage(
                picture,
                Scene,
                SKRect.Create(corner, cell),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
        }

        using var image = sheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.Span);
        return new(new { levels = levels.Count, file = Path.GetFullPath(path) });
    }

    /// <summary>Each picture lasts until the next is asked for.</summary>
    static IEnumerable<SKImage> Photograph(Screenshots screen, int level, int shots)
    {
        using var game = TestGame.Start(level).CloseOffers();
        var race = new ScriptedRace(game, new SkilledPlayer(game, seed: level));
        for (int shot = 0; shot < shots; shot++)
        {
            // Shots sit in the middle of equal stretches of the course: four of them fall at 1/8,
            // 3/8, 5/8 and 7/8 of the way to FinishX.
            float x = game.Layout.FinishX * (shot + 0.5f) / shots;
            race.Ride(until: () => race.PlayerX >= x);
            using var bitmap = screen.Display.Capture();
            using var picture = SKImage.FromBitmap(bitmap);
            // The using declarations free the picture and its bitmap when the loop resumes, so the
            // caller must draw the picture before it moves on, and must not collect the sequence
            // into a list.
            yield return picture;
        }
    }
}
