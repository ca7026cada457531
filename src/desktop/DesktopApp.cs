/*
 * Wraps a run in two layers that deal with failure. Run parses the arguments and turns a
 * FatalException into a printed message and exit code 1. Inside it, PlayAndLog opens the saved
 * data, and Play builds the display, game loop and sound before it launches the first scene and
 * enters the window loop.
 */
using System.Globalization;
using Brindle.Content;

namespace Brindle.Desktop;

/// <summary>One run of the program, from its command line to its exit code.</summary>
public static class DesktopApp
{
    public const int FailureExitCode = 1;

    /// <param name="launch">Loads the first scene, once the engine is running.</param>
    public static int Run(string[] args, Action<Options> launch)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            return CommandLine.Run(args, options => PlayAndLog(options, launch));
        }
        catch (FatalException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return FailureExitCode;
        }
    }

    static int PlayAndLog(Options options, Action<Options> launch)
    {
        // Opened outside the try, so the log is still there when the catch block writes to it.
        using var data = SavedData.Open(options.DataFolder);
        try
        {
            return Play(options, data, launch);
        }
        catch (Exception failure)
        {
            // Logged as an error, it would be printed too, beside the plain message.
            data.Log(new(LogLevel.Info, "The game stopped", failure));
            // What Within returns is thrown as it is; when that is null, a new FatalException
            // wraps the message, since Run catches no other type.
            throw FatalException.Within(failure)
                ?? new FatalException(
                    $"Inkwheel stopped: {failure.Message} The log in {data.Folder} has the details."
                );
        }
    }

    static int Play(Options options, SavedData data, Action<Options> launch)
    {
        Quality.Forced = options.Quality;
        // These are disposed in reverse order: the sound first, then the game, and the display
        // last.
        using var display = new Display(options.Size);
        using var game = new GameLoop(
            new()
            {
                DataFolder = data.Folder,
                PreferenceStorage = data.Preferences,
                LogSink = data.Log,
                Seed = options.Seed ?? Guid.NewGuid().GetHashCode(),
            }
        );
        using var sound = new SoundOutput(SoundLibrary.All);
        launch(options);
        display.SetIcon(Icons.Wheel);
        return new WindowLoop(display, game).Run();
    }
}
