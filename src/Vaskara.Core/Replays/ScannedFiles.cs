using Microsoft.Extensions.Logging;

namespace Vaskara.Core.Replays;

/// <summary>
/// Reads the files of the replay folder on pool threads, and remembers what each turned out to be, so that a file is
/// read again only once it has changed. It is called on the frame's thread only. A file that a scan still reads is
/// not read a second time by the next one: that waits for the first reading, and takes it if the file is unchanged.
/// </summary>
internal sealed class ScannedFiles(ILogger logger)
{
    private readonly Dictionary<string, Task<FileReading?>> readings = new(StringComparer.Ordinal);

    /// <returns>A task that ends with what the file is, or with null if it could not be read.</returns>
    public Task<FileReading?> Read(string path)
    {
        var reading = readings.TryGetValue(path, out var earlier)
            ? earlier.ContinueWith(
                done => FileReading.Of(path, done.IsCompletedSuccessfully ? done.Result : null, logger),
                TaskScheduler.Default
            )
            : Task.Run(() => FileReading.Of(path, earlier: null, logger));
        readings[path] = reading;
        return reading;
    }

    /// <summary>Has the file read anew by the next scan, whatever it stands like then.</summary>
    public void Forget(string path) => readings.Remove(path);

    /// <summary>Forgets the files that the folder no longer holds, so that what is kept never outgrows it.</summary>
    public void KeepOnly(IReadOnlyCollection<string> paths)
    {
        var present = paths.ToHashSet(StringComparer.Ordinal);
        foreach (var gone in readings.Keys.Where(path => !present.Contains(path)).ToList())
        {
            readings.Remove(gone);
        }
    }
}
