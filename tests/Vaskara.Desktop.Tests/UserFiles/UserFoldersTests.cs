/*
 * Runs SweepAndCheck on a real folder tree under a temporary root and looks at what is left on
 * disk and what was logged. Config and data get separate folders, so that one can be spoilt
 * without the other. Put makes the leftovers, and the clock handed to the sweep runs a day ahead,
 * which makes files written a moment ago look old.
 */
using Vaskara.Core.Files;
using Vaskara.Desktop.UserFiles;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.UserFiles;

/// <summary>What a start does with the game's folders before anything needs them: sweeping and checking.</summary>
public sealed class UserFoldersTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("vaskara-");
    private readonly RecordingLog log = new();
    private readonly UserFolders folders;

    public UserFoldersTests() =>
        folders = new UserFolders(Path.Combine(root.FullName, "config"), Path.Combine(root.FullName, "data"));

    private static TimeProvider ADayLater { get; } = new Later(TimeSpan.FromDays(1));

    [Fact]
    public void Every_scratch_folder_is_swept_alike_and_a_link_in_the_place_of_one_is_left_with_what_it_leads_to()
    {
        string[] scratch = [folders.ConfigFolder, folders.DataFolder, folders.Logins];
        // ToList makes the files now. Left lazy, the query would write them during the assertion,
        // after the sweep, and they would all be found.
        var leftOvers = scratch.Select(folder => Put(Path.Combine(folder, ".tmp", "left by a crash"))).ToList();
        var players = Put(Path.Combine(root.FullName, "players", "notes"));
        // The link needs its parent to exist. It leads to the folder that holds the player's
        // notes, so a sweep that followed it would reach them.
        Directory.CreateDirectory(folders.Replays);
        Directory.CreateSymbolicLink(Path.Combine(folders.Replays, ".tmp"), Path.GetDirectoryName(players)!);

        folders.SweepAndCheck(log, ADayLater);

        Assert.All(leftOvers, path => Assert.False(File.Exists(path), path));
        Assert.True(File.Exists(players));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_sweep_looks_at_a_bounded_number_of_leftovers_and_the_next_takes_up_the_rest()
    {
        var scratch = Path.Combine(folders.DataFolder, ".tmp");
        // Three files more than one sweep looks at: the first must leave exactly 3, and the second
        // none.
        for (var i = 0; i < PreparedWrites.MostSweptEntries + 3; i++)
        {
            Put(Path.Combine(scratch, $"left by crash {i}"));
        }

        folders.SweepAndCheck(log, ADayLater);
        Assert.Equal(3, Directory.GetFiles(scratch).Length);

        folders.SweepAndCheck(log, ADayLater);
        Assert.Empty(Directory.GetFiles(scratch));
    }

    [Fact]
    public void A_folder_of_settings_that_cannot_be_written_is_told_once_by_its_name_and_the_cause()
    {
        using (new FrozenFolder(folders.ConfigFolder))
        {
            folders.SweepAndCheck(log, ADayLater);
        }

        // Comparing the whole list also shows that nothing was said of the data folder, which
        // stays writable.
        Assert.Equal(
            [$"Vaskara cannot save its settings, as {folders.ConfigFolder} cannot be written: access is denied."],
            log.Lines
        );
    }

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>
    /// Creates the missing parents and hands the path back, so that a caller can make a file and
    /// keep its name in one expression.
    /// </summary>
    private static string Put(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, [1]);
        return path;
    }

    /// <summary>
    /// Shifts only the time of day; timers and timestamps stay those of the base class. System is
    /// the static clock inherited from TimeProvider, not the namespace.
    /// </summary>
    private sealed class Later(TimeSpan ahead) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + ahead;
    }
}
