namespace Vaskara.Core.Files;

/// <summary>
/// A lock that every process of the game takes before it changes what a folder's files say together, such as an
/// index and the files that it lists: a file of the folder's own, opened by one of them at a time. The system lets it
/// go when the process ends, however it ends, so a crash never leaves it taken.
/// </summary>
public static class FolderLock
{
    /// <summary>How often a game that waits for the lock tries again.</summary>
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(10);

    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    /// <summary>Waits up to <paramref name="patience"/> for the lock, and holds it until it is disposed.</summary>
    /// <exception cref="IOException">
    /// Another process has held the lock all that time, or the lock's file cannot be made.
    /// </exception>
    public static IDisposable Take(string path, TimeSpan patience)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            try
            {
                // Its own name is the game's, so a link there is replaced and never followed to make a file.
                if (new FileInfo(path).LinkTarget is not null)
                {
                    File.Delete(path);
                }

                // Nothing is ever written to it, and a pipe in its place opens at once to both read and write.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1);
            }
            catch (IOException failure) when (IsHeldElsewhere(failure.HResult))
            {
                if (waited.Elapsed >= patience)
                {
                    throw new IOException("another game on this profile has been updating it for too long.", failure);
                }

                Thread.Sleep(RetryPause);
            }
        }
    }

    /// <summary>
    /// Whether the system says that another process holds the lock: Windows by its share mode, the others by the lock
    /// that .NET takes on a file opened to be shared with no one.
    /// </summary>
    private static bool IsHeldElsewhere(int result) =>
        OperatingSystem.IsWindows() ? result is SharingViolation or LockViolation
        : OperatingSystem.IsMacOS() ? result == MacWouldBlock
        : result == LinuxWouldBlock;
}
