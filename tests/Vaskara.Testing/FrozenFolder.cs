using System.Diagnostics;

namespace Vaskara.Testing;

/// <summary>
/// A folder that takes no new entry until it is disposed. Permissions do not stop an administrator, so for one the
/// folder is made immutable, which the file system must support, as ext4 does.
/// </summary>
public sealed class FrozenFolder : IDisposable
{
    private const UnixFileMode ReadOnly =
        UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute;

    private readonly string path;
    private readonly UnixFileMode? modeBefore;

    public FrozenFolder(string path)
    {
        this.path = Directory.CreateDirectory(path).FullName;
        if (Environment.IsPrivilegedProcess || OperatingSystem.IsWindows())
        {
            SetImmutable("+i");
        }
        else
        {
            modeBefore = File.GetUnixFileMode(this.path);
            File.SetUnixFileMode(this.path, ReadOnly);
        }
    }

    public void Dispose()
    {
        if (modeBefore is { } mode && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
        else
        {
            SetImmutable("-i");
        }
    }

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
