using Microsoft.Extensions.Time.Testing;

namespace Brindle.Harness;

/// <summary>
/// The engine without a window, under a manual clock and a manual pointer. An exception in a step,
/// or an error in the log that nobody expects, is thrown from the tick in which it happened.
/// </summary>
public class TestEngine : IDisposable
{
    /// <summary>A Wednesday.</summary>
    public static readonly DateTimeOffset DefaultNow = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);

    readonly TempFolder _data = new();
    readonly List<string> _expectedErrors = [];
    readonly List<LogEntry> _unexpected = [];
    readonly LoopOptions _options;

    public TestEngine(
        int seed = 1,
        MemoryPreferences? saved = null,
        DateTimeOffset? now = null,
        string? assetFolder = null
    )
    {
        Saved = saved ?? new();
        Clock = new(now ?? DefaultNow);
        _options = new()
        {
            DataFolder = _data.Path,
            AssetFolder = assetFolder ?? Assets.ShippedFolder,
            PreferenceStorage = Saved,
            LogSink = Record,
            Seed = seed,
            Clock = Clock,
            WaitsForWorkers = true,
        };
        Loop = new(_options);
    }

    public GameLoop Loop { get; private set; }

    /// <summary>The device's clock. It moves on with the ticks.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>
    /// How far <see cref="Clock"/> moves on at each tick. A test sets it to stand for a machine whose
    /// unpaced ticks are quicker or slower than real time.
    /// </summary>
    public TimeSpan ClockStep { get; set; } = TickLength;

    /// <summary>What has reached the disk.</summary>
    public MemoryPreferences Saved { get; }

    /// <summary>In all launches.</summary>
    public int TicksPlayed { get; private set; }

    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<string> Errors =>
        Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>From now on, errors that contain this text are no failure.</summary>
    public void AllowError(string text) => _expectedErrors.Add(text);

    /// <summary>Makes a live object, on which a component's creation step runs as it is added.</summary>
    public static SceneObject Spawn(string name = "object") => Scenes.Current.Add(name);

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(ClockStep);
            Loop.Tick();
            TicksPlayed++;
            ThrowOnErrors();
        }
    }

    public void Run(float seconds) => Tick((int)MathF.Round(seconds * Time.TicksPerSecond));

    /// <summary>Ticks until a condition holds, for at most the given game time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int ticks = 0; !condition(); ticks++)
        {
            if (ticks >= seconds * Time.TicksPerSecond)
                return false;
            Tick();
        }
        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        float seconds = 90,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))]
            string what = ""
    )
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Not true after {seconds} s of play: {what}");
    }

    public void Click(Vector2 position)
    {
        Input.Post(new PointerPressed(position));
        Input.Post(new PointerReleased(position));
        Tick();
    }

    /// <summary>Presses at the first position, moves on by one each tick, and lets go.</summary>
    public void Drag(IReadOnlyList<Vector2> path)
    {
        for (int i = 0; i < path.Count; i++)
        {
            Input.Post(i == 0 ? new PointerPressed(path[i]) : new PointerMoved(path[i]));
            Tick();
        }
        Input.Post(new PointerReleased(path[^1]));
        Tick();
    }

    public void Press(Key key)
    {
        Input.Post(new KeyPressed(key));
        Tick();
    }

    public virtual void Dispose()
    {
        Loop.Dispose();
        _data.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    /// <summary>Stops the engine and starts it again, empty, on the same saved data.</summary>
    public void RestartEngine()
    {
        Loop.Dispose();
        Loop = new(_options);
    }

    void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error && !_expectedErrors.Exists(entry.Message.Contains))
            _unexpected.Add(entry);
    }

    void ThrowOnErrors()
    {
        if (_unexpected is not [var first, ..])
            return;
        _unexpected.Clear();
        throw new InvalidOperationException($"Error in the log: {first.Message}", first.Exception);
    }
}
