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

    public void Dispose() => folder.Delete(recursive: true);
}
