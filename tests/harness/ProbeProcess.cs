using System.Diagnostics;

namespace Brindle.Harness;

/// <summary>Runs the probe program, which a test project gets beside it by referring to its project.</summary>
public static class ProbeProcess
{
    /// <summary>Its output is there to be read.</summary>
    public static Process Start(params string[] arguments)
    {
        string probe = Path.Combine(AppContext.BaseDirectory, "Brindle.Probe.dll");
        return Process.Start(
            new ProcessStartInfo("dotnet", [probe, .. arguments]) { RedirectStandardOutput = true }
        )!;
    }

    /// <summary>Runs a command to its end and gives what it printed.</summary>
    public static async Task<string> Run(params string[] arguments)
    {
        using var process = Start(arguments);
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return process.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException($"The probe ended with code {process.ExitCode}.");
    }
}
