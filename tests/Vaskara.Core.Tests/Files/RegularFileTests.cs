using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Vaskara.Core.Files;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Files;

public sealed class RegularFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaskara-");

    /// <remarks>A script that renames a file and a pipe back and forth can swap them between the check and the open.</remarks>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a device")]
    [InlineData("a file of another length")]
    public async Task A_file_swapped_since_it_was_measured_reads_as_none_at_once(string swappedFor)
    {
        var path = Path.Combine(folder.FullName, "replay");
        File.WriteAllBytes(path, [1, 2, 3]);
        var measured = RegularFile.At(path)!;
        File.Delete(path);
        switch (swappedFor)
        {
            case "a pipe":
                Pipes.Make(path);
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                File.WriteAllBytes(path, [1, 2, 3, 4]);
                break;
        }

        Assert.Null(await Task.Run(() => RegularFile.Read(measured)).WaitAsync(Waiting.Patience));
    }

    /// <remarks>
    /// The replay folder tells denied access from other failures: "The local replay file is not accessible.".
    /// </remarks>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_file_that_the_player_may_not_read_is_denied_access()
    {
        var path = Path.Combine(folder.FullName, "replay");
        File.WriteAllBytes(path, [1, 2, 3]);
        File.SetUnixFileMode(path, UnixFileMode.None);
        var measured = RegularFile.At(path)!;

        Assert.IsType<UnauthorizedAccessException>(AsPlayer.Catch(() => RegularFile.Read(measured)));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Runs as a player without an administrator's rights to read any file: for an administrator, on a thread of its
    /// own whose file system checks are made as nobody's, which on Linux holds for that thread alone.
    /// </summary>
    private static class AsPlayer
    {
        private const uint Nobody = 65534;

        public static Exception? Catch(Action action)
        {
            if (!Environment.IsPrivilegedProcess)
            {
                return Record.Exception(action);
            }

            Exception? caught = null;
            var thread = new Thread(() =>
            {
                var before = setfsuid(Nobody);
                try
                {
                    caught = Record.Exception(action);
                }
                finally
                {
                    _ = setfsuid(before);
                }
            });
            thread.Start();
            thread.Join();
            return caught;
        }

        [DllImport("libc")]
        private static extern uint setfsuid(uint fsuid);
    }
}
