using Microsoft.Extensions.Logging;

namespace Vaskara.Core.Replays;

/// <summary>
/// Reads the files of the replay folder on a pool thread, and remembers what each turned out to be, so that a file is
/// read again only once it has changed. It is called on the frame's thread only. A file that a scan still reads is
/// not read a second time by the next one: that waits for the first reading, and takes it if the file is unchanged.
/// </summary>
internal sealed class ScannedFiles(ILogger logger)
{
    private static readonly Task<FileReading?> NoReading = Task.FromResult<FileReading?>(null);

    private readonly Dictionary<string, Task<FileReading?>> readings = new(StringComparer.Ordinal);

    /// <summary>
    /// Reads the files one after another, in their order, so that no more than one of them is held in memory at a
    /// time. Once <paramref name="abandoned"/> is cancelled, the files that are left are not read.
    /// </summary>
    /// <returns>For each file, a task that ends with what it is, or with null if it could not be read.</returns>
    public Task<FileReading?>[] ReadInTurn(IReadOnlyList<string> paths, CancellationToken abandoned)
    {
        var inTurn = new Task<FileReading?>[paths.Count];
        Task previous = Task.CompletedTask;
        for (var i = 0; i < paths.Count; i++)
        {
            var path = paths[i];
            var earlier = readings.GetValueOrDefault(path, NoReading);
            previous =
                inTurn[i] =
                readings[path] =
                    Task.WhenAll(previous, earlier)
                        .ContinueWith(
                            _ =>
                                abandoned.IsCancellationRequested
                                    ? null
                                    : FileReading.Of(
                                        path,
                                        earlier.IsCompletedSuccessfully ? earlier.Result : null,
                                        logger
                                    ),
                            CancellationToken.None,
                            TaskContinuationOptions.None,
                            TaskScheduler.Default
                        );
        }

        return inTurn;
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
