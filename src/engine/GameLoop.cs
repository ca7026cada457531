namespace Brindle.Engine;

/// <summary>The running engine. A process holds one at a time, and uses it from one thread.</summary>
public sealed class GameLoop : IDisposable
{
    static GameLoop? _running;

    public GameLoop(LoopOptions options)
    {
        if (_running != null)
            throw new InvalidOperationException("A game is already running in this process.");

        ProcessState.Reset();
        Log.Written += options.LogSink;
        App.DataFolder = options.DataFolder;
        Assets.Folder = options.AssetFolder;
        Time.Clock = options.Clock;
        Time.WaitsForWorkers = options.WaitsForWorkers;
        Rng.Seed(options.Seed);
        Preferences.Open(options.PreferenceStorage);
        _running = this;
    }

    /// <summary>Plays one frame: always <see cref="Time.Step"/> long, with one physics step.</summary>
    public void Tick()
    {
        Time.Advance(hurried: App.IsHurrying);
        Input.ProcessEvents();
        Scenes.AdvanceOperations();
        Steps.RunStarts();

        if (Time.Delta > 0)
        {
            Physics.World.BeginTick();
            Steps.Physics.Run();
            Tween.AdvanceAll(inPhysicsStep: true);
            Physics.World.Simulate();
        }

        Steps.Frame.Run();
        Routine.AdvanceAll();
        Tween.AdvanceAll(inPhysicsStep: false);
        Steps.Late.Run();

        Steps.RunDestructions();
        Preferences.Commit();
    }

    /// <summary>Stops the game and waits until its saved data is on the disk.</summary>
    public void Dispose()
    {
        if (_running != this)
            return;
        try
        {
            Preferences.Close();
            Scenes.UnloadAll();
        }
        finally
        {
            ProcessState.Reset();
            // A test's copy of the assets may be deleted once its game has stopped.
            Assets.Folder = Assets.ShippedFolder;
            _running = null;
        }
    }
}
