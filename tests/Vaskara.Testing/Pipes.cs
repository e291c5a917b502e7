using System.Diagnostics;

namespace Vaskara.Testing;

/// <summary>Named pipes, which block whoever opens one to read until someone opens it to write.</summary>
public static class Pipes
{
    /// <returns>The path.</returns>
    public static string Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        return mkfifo.ExitCode == 0 ? path : throw new InvalidOperationException($"mkfifo {path} failed.");
    }
}
