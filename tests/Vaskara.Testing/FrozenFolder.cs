using System.Diagnostics;

namespace Vaskara.Testing;

/// <summary>
/// A folder that takes no new entry and loses none, even to an administrator, until it is disposed: what a read-only
/// folder is to everyone else. The file system must keep the immutable attribute, as ext4 does.
/// </summary>
public sealed class FrozenFolder : IDisposable
{
    private readonly string path;

    public FrozenFolder(string path)
    {
        this.path = Directory.CreateDirectory(path).FullName;
        SetImmutable("+i");
    }

    public void Dispose() => SetImmutable("-i");

    private void SetImmutable(string change)
    {
        using var chattr = Process.Start(
            new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true }
        )!;
        var error = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        if (chattr.ExitCode != 0)
        {
            throw new InvalidOperationException($"chattr {change} {path} failed: {error}");
        }
    }
}
