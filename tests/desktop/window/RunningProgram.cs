using System.Diagnostics;

namespace Brindle.Desktop.Tests;

/// <summary>The game or the probe in a process of its own, with a data folder of its own and no sound device.</summary>
public sealed class RunningProgram : IDisposable
{
    public static readonly string Game = Path.Combine(AppContext.BaseDirectory, "inkwheel.dll");
    public static readonly string Probe = Path.Combine(
        AppContext.BaseDirectory,
        "Brindle.Probe.dll"
    );

    /// <summary>The game in a phone-sized window at the fastest quality, with more options.</summary>
    public static string[] PlayInWindow(params string[] options) =>
        [Game, "--size", "540x960", "--quality", "0", .. options];

    /// <summary>Only ever waited out by a test that fails.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly Process _process;
    readonly Task<string> _errors;

    public RunningProgram(
        string[] command,
        string? display,
        params (string Name, string Value)[] environment
    )
        : this(new TempFolder(), command, display, environment) { }

    /// <param name="data">Saved data to start from. The folder goes with the program.</param>
    public RunningProgram(
        TempFolder data,
        string[] command,
        string? display,
        params (string Name, string Value)[] environment
    )
    {
        Data = data;
        var start = new ProcessStartInfo("dotnet", [.. command, "--data-dir", Data.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "none",

                // The request for the time ends on loopback unless a test brings a server.
                ["https_proxy"] = "http://127.0.0.1:9",
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public TempFolder Data { get; }

    public static void Terminate(Process process)
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        signal.WaitForExit();
    }

    /// <summary>Reads on to this line, and gives those before it.</summary>
    public async Task<List<string>> ReadUntil(string expected)
    {
        List<string> before = [];
        while (await _process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line == expected)
                return before;
            before.Add(line);
        }
        throw new InvalidOperationException($"It ended without '{expected}': {await _errors}");
    }

    /// <summary>Waits until a file in the data folder holds a text.</summary>
    public Task WaitFor(string file, string text) =>
        WaitUntil(() =>
            File.Exists(Data.File(file)) && File.ReadAllText(Data.File(file)).Contains(text)
        );

    public async Task WaitUntil(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (!condition())
        {
            if (_process.HasExited)
                throw new InvalidOperationException($"It ended too soon: {await _errors}");
            await Task.Delay(50, patience.Token);
        }
    }

    public void Terminate() => Terminate(_process);

    public async Task<(int ExitCode, string Errors)> End()
    {
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return (_process.ExitCode, await _errors);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Data.Dispose();
    }
}
