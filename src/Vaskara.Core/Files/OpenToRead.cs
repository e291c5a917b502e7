using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Vaskara.Core.Files;

/// <summary>
/// Opens a file to read it without ever waiting to open it. On Linux and macOS, a named pipe put in a file's place
/// would have a plain open wait until someone writes to it, for good if no one does; opened so, it opens at once, and
/// reads as no file of any length. Windows has no pipes in folders.
/// </summary>
public static partial class OpenToRead
{
    private const int LinuxFlags =
        0x800 /* O_NONBLOCK */
        | 0x80000 /* O_CLOEXEC */
        | 0x100 /* O_NOCTTY */
    ;
    private const int MacFlags =
        0x4 /* O_NONBLOCK */
        | 0x1000000 /* O_CLOEXEC */
        | 0x20000 /* O_NOCTTY */
    ;

    // The same on Linux and macOS.
    private const int NotPermitted = 1; // EPERM
    private const int PermissionDenied = 13; // EACCES

    /// <summary>
    /// I/O errors and denied access go to the caller, denied access as <see cref="UnauthorizedAccessException"/>, as
    /// from any other open, since the replay folder tells the player which of the two it was.
    /// </summary>
    public static FileStream Open(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // Another game on the profile may replace or delete the file while this one reads it, as on any other
            // system.
            return new FileStream(
                path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.Read | FileShare.Delete,
                bufferSize: 1
            );
        }

        var descriptor = open(Encoding.UTF8.GetBytes(path + "\0"), OperatingSystem.IsMacOS() ? MacFlags : LinuxFlags);
        if (descriptor < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            var message = $"Could not open {path}: {Marshal.GetPInvokeErrorMessage(errno)}";
            throw errno is NotPermitted or PermissionDenied
                ? new UnauthorizedAccessException(message)
                : new IOException(message, errno);
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 1);
    }

    // The path goes as bytes of UTF-8, which need no marshalling of text; the read flag, O_RDONLY, is 0.
    [DllImport("libc", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int open(byte[] path, int flags);
}
