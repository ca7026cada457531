using System.Diagnostics;

namespace Brindle.Harness;

/// <summary>
/// A program that was built beside this one, or in the given folder. A process holds one game at a
/// time, so a second game needs its own.
/// </summary>
public sealed class ChildProgram(string assembly, string? folder = null)
{
    /// <summary>A test project gets it by referring to its project.</summary>
    public static ChildProgram Probe { get; } = new("Brindle.Probe");

    public ProcessStartInfo Command(params string[] arguments) =>
        new(
            "dotnet",
            [Path.Combine(folder ?? AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments]
        );

    /// <summary>Its input is there to be written, and its output to be read.</summary>
    public Process Start(params string[] arguments)
    {
        var command = Command(arguments);
        command.RedirectStandardInput = true;
        command.RedirectStandardOutput = true;
        return Process.Start(command)!;
    }

    /// <summary>Runs a command to its end and gives what it printed.</summary>
    public async Task<string> Run(params string[] arguments)
    {
        using var process = Start(arguments);
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return process.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException(
                $"{assembly} ended with code {process.ExitCode}."
            );
    }
}
