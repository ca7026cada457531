using System.Diagnostics;

namespace Brindle.Desktop.Tests;

/// <summary>An X server of its own, with a pointer to move.</summary>
public sealed class VirtualDesktop : IDisposable
{
    readonly Process _server;

    public VirtualDesktop(params string[] serverOptions)
    {
        _server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24", .. serverOptions]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _server.BeginErrorReadLine();

        // It picks a free display, and prints the number once it is ready.
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command line to its end, and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {command} failed");
        return output.Trim();
    }

    public void CloseWindow() =>
        CloseButton.Press(Name, nint.Parse(Do("search --name Inkwheel"), provider: null));

    public void Dispose()
    {
        // Asked politely, the server takes its socket with it.
        RunningProgram.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
    }
}
