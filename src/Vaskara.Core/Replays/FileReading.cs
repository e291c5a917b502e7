using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Replays;

/// <summary>What a file of the folder turned out to be, and how the file stood before it was read.</summary>
/// <param name="Replay">The file's description as it would be without an index entry; null if it is no replay.</param>
internal sealed record FileReading(FileStamp Stamp, LocalReplayFile? Replay)
{
    /// <summary>Reads the file, unless it still stands as it did for <paramref name="earlier"/>.</summary>
    /// <returns>Null if the file could not be measured or read; it counts as no replay, and is read again next time.</returns>
    [SuppressMessage("Design", "CA1031", Justification = "One file that is no replay must not end the scan.")]
    public static FileReading? Of(string path, FileReading? earlier, ILogger logger)
    {
        try
        {
            if (FileStamp.Of(path) is not { } stamp)
            {
                return null;
            }

            if (earlier?.Stamp == stamp)
            {
                return earlier;
            }

            var replay =
                ParsedReplayFile.Read(path) is { } file
                && file.TryBuildLocalReplayFile(indexedBattleId: "", managed: false, out var described)
                    ? described
                    : null;
            return new FileReading(stamp, replay);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        catch (Exception failure)
        {
            // A fault of the reading itself still counts the file invalid, and the scan goes on.
            logger.LogError(failure, "A file of the replay folder could not be read.");
            return null;
        }
    }
}
