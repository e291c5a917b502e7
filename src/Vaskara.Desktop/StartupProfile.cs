using System.Runtime;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Files;

namespace Vaskara.Desktop;

/// <summary>
/// Most of a start goes to compiling. The runtime notes what it compiles up to the first frame, and at the next start
/// has another core compile that ahead. It does without a note that is missing, stale or cannot be written.
/// </summary>
/// <remarks>
/// The runtime reads and writes the note wherever its name leads, so it is given a copy of its own, made where no
/// link can stand, and the note it writes is moved into place.
/// </remarks>
public sealed class StartupProfile
{
    public const string FirstFrameNotice = "The first frame is on screen.";

    /// <summary>Far more than the runtime notes for a start of the game.</summary>
    public const int LargestFileBytes = 4 * 1024 * 1024;

    private readonly PreparedWrites? writes;
    private readonly string file;
    private readonly string prepared;

    private StartupProfile(PreparedWrites? writes, string file, string prepared)
    {
        this.writes = writes;
        this.file = file;
        this.prepared = prepared;
    }

    public static StartupProfile Begin(string file)
    {
        try
        {
            var writes = new PreparedWrites(Path.GetDirectoryName(file)!);
            string prepared;
            using (var copy = writes.Create())
            {
                prepared = copy.Name;
                copy.Write(ReadEarlierNote(file));
            }

            ProfileOptimization.SetProfileRoot(Path.GetDirectoryName(prepared)!);
            ProfileOptimization.StartProfile(Path.GetFileName(prepared));
            return new StartupProfile(writes, file, prepared);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new StartupProfile(writes: null, file, prepared: "");
        }
    }

    public void End(ILogger log)
    {
        log.LogInformation(FirstFrameNotice);
        if (writes is null)
        {
            return;
        }

        // Ending the profile writes the note.
        ProfileOptimization.StartProfile(null);
        try
        {
            writes.MoveIntoPlace(prepared, Path.GetFileName(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not keep the start-up profile: {Reason}", failure.Message);
        }
    }

    /// <returns>Empty if there is no note that can be read, which the runtime takes as a first start.</returns>
    private static byte[] ReadEarlierNote(string file)
    {
        try
        {
            return RegularFile.At(file) is { Length: <= LargestFileBytes } earlier
                ? RegularFile.Read(earlier) ?? []
                : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
