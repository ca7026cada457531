/*
 * Measures how long a frame takes from game tick to finished rendering, and how much processor
 * time it costs. Run first plays untimed frames until the race is in progress, then feeds scripted
 * pointer input through MovePointer and times each PlayFrame. The sorted times give the median and
 * the 99th percentile.
 */
using System.Diagnostics;
using Brindle.Desktop;

namespace Brindle.Benchmarks;

/// <summary>
/// Times tick and drawing together through a race, unpaced, at 540 x 960, while the player draws
/// one stroke after another. Takes --quality N and --level N.
/// </summary>
static class FrameBenchmark
{
    const int BusiestLevel = 14;
    const int Frames = 900;
    const int FramesBetweenStrokes = 150;
    const int MenuFrames = 90;

    static readonly Vector2[][] StrokesInTurn =
    [
        Strokes.Star(),
        Strokes.Circle(),
        Strokes.Cross(),
        Strokes.Circle(),
    ];

    public static Report Run(string[] args)
    {
        int quality = Arguments.Number(args, "--quality") ?? Quality.Lowest;
        int level = Arguments.Number(args, "--level") ?? BusiestLevel;
        using var shots = new Screenshots(quality);
        using var game = TestGame.Start(level).CloseOffers();
        var display = shots.Display;
        display.WaitForMonitor(false);

        // A player, too, sees the menu and the countdown first.
        for (int frame = 0; frame < MenuFrames; frame++)
            PlayFrame(game, display);
        game.Draw(Strokes.Circle());
        while (!game.Game.GameInProgress)
            PlayFrame(game, display);

        // The wait above ends with the race in progress, so at least one frame is timed and the
        // indexing below finds a value. A race that ends early gives fewer than 900 frames.
        List<double> times = [];
        // This is the processor time of the whole process, all threads included, so cpu_ms can
        // exceed the time a frame takes.
        var busyBefore = Environment.CpuUsage.TotalTime;
        while (times.Count < Frames && game.Game.GameInProgress)
        {
            MovePointer(times.Count);
            times.Add(PlayFrame(game, display));
        }
        var busy = Environment.CpuUsage.TotalTime - busyBefore;

        // The percentiles are read by index, which needs sorted times: of 900 frames, p99 is index
        // 891, with eight slower ones after it.
        times.Sort();
        return new(
            new
            {
                quality,
                level,
                frames = times.Count,
                median_ms = Math.Round(times[times.Count / 2], 2),
                p99_ms = Math.Round(times[times.Count * 99 / 100], 2),
                cpu_ms = Math.Round(busy.TotalMilliseconds / times.Count, 2),
            }
        );
    }

    static void MovePointer(int frame)
    {
        // Frame 310 gives turn 2 and step 10, so the pointer is at point 10 of the cross. A stroke
        // of n points is pressed at step 0, moved up to step n - 1 and released at step n on its
        // last point, hence the Math.Min. The steps left of the 150 post nothing.
        var (turn, step) = Math.DivRem(frame, FramesBetweenStrokes);
        var stroke = StrokesInTurn[turn % StrokesInTurn.Length];
        if (step > stroke.Length)
            return;
        var at = Strokes.OnPad(stroke[Math.Min(step, stroke.Length - 1)]);
        Input.Post(
            step == 0 ? new PointerPressed(at)
            : step < stroke.Length ? new PointerMoved(at)
            : new PointerReleased(at)
        );
    }

    static double PlayFrame(TestGame game, Display display)
    {
        long start = Stopwatch.GetTimestamp();
        game.Tick();
        display.Draw();
        display.Present();
        // Finish blocks until the driver has carried out the drawing; without it the time would
        // cover little more than queuing the commands.
        display.Renderer.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
