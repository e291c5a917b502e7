/*
 * Starts a sibling program from the build output, hands out its standard output line by line, and
 * kills it on disposal. Startup subtracts StartedAt from times that the programs report, which
 * works because both come from the same machine's clock.
 */
using System.Diagnostics;

namespace Vaskara.Bench.Rig;

/// <summary>One of the programs that are built with the benchmark, running until it is disposed.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly string name;
    private readonly Process process;

    public ChildProcess(string project, string name, params (string Name, string Value)[] environment)
    {
        this.name = name;
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        // The build output is laid out by project, then build folder: from
        // out/Vaskara.Bench/release, the project Vaskara.DevServer is sought in
        // out/Vaskara.DevServer/release.
        var folder = Path.Combine(own.FullName, "..", "..", project, own.Name);
        var file = Path.Combine(folder, OperatingSystem.IsWindows() ? name + ".exe" : name);
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true };
        foreach (var variable in environment)
        {
            start.Environment[variable.Name] = variable.Value;
        }

        // Taken before the launch, so that creating the process counts towards the start-up time.
        StartedAt = DateTimeOffset.UtcNow;
        process = Process.Start(start)!;
    }

    public DateTimeOffset StartedAt { get; }

    /// <summary>Waits for the next line that the program prints.</summary>
    public string ReadLine() =>
        process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"{name} has ended too early.");

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the end; without this, the process might still hold files in a
        // folder about to be deleted.
        process.WaitForExit();
        process.Dispose();
    }
}
