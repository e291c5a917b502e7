/*
 * Checks that a start replaces a link standing at the name of one of the game's own files, yet
 * follows links at the game's folder. The constructor lays out a players' folder with one file
 * beside the place for the game's folder, and leaves that place empty for each test to create or
 * link. Start then runs the profile and the log once, and the tests read back both folders. Xunit
 * builds a new instance for each case, so each has its own temporary root, which Dispose deletes.
 */
using Microsoft.Extensions.Logging;
using Vaskara.Core.Files;
using Vaskara.Desktop.UserFiles;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.UserFiles;

/// <summary>
/// The files that the game keeps for itself at start, the log and the start-up profile, wherever a player's file or
/// folder is linked in.
/// </summary>
public sealed class OwnFilesTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("vaskara-");
    private readonly RecordingLog log = new();
    private readonly DirectoryInfo players;

    public OwnFilesTests()
    {
        players = root.CreateSubdirectory("players");
        File.WriteAllText(PlayersFile, "the player's own");
    }

    private string Game => Path.Combine(root.FullName, "Vaskara");

    private string PlayersFile => Path.Combine(players.FullName, "notes");

    private (string, string)[] WhatPlayersHave =>
        [.. players.GetFileSystemInfos().Select(entry => (entry.Name, File.ReadAllText(entry.FullName)))];

    [Theory]
    [InlineData("Vaskara.log", "notes")]
    [InlineData("Vaskara.log", "made anew")]
    [InlineData("Vaskara.previous.log", "notes")]
    [InlineData("Startup.profile", "notes")]
    [InlineData("Startup.profile", "made anew")]
    public void A_link_in_the_place_of_a_file_of_the_game_is_replaced_and_never_written_through(string name, string to)
    {
        Directory.CreateDirectory(Game);
        // With the link at Vaskara.log itself, no plain file can stand there too, so only the
        // other cases get a log from an earlier run.
        if (name != "Vaskara.log")
        {
            File.WriteAllText(Path.Combine(Game, "Vaskara.log"), "the last run's log");
        }

        // "notes" exists, but "made anew" does not, so that link dangles: a write through it would
        // create a second file in the players' folder.
        File.CreateSymbolicLink(Path.Combine(Game, name), Path.Combine(players.FullName, to));

        Start();

        // The whole list is compared, names and texts, so a changed note and an added file both
        // fail.
        Assert.Equal([("notes", "the player's own")], WhatPlayersHave);
        Assert.Contains("a line of this run", File.ReadAllText(Path.Combine(Game, "Vaskara.log")));
        Assert.All(
            ["Vaskara.log", "Startup.profile", name],
            file => Assert.True(FolderEntry.IsPlainFile(new FileInfo(Path.Combine(Game, file))), file)
        );
    }

    /// <remarks>A player keeps the game's folder on another disk, through links at the folder and above it.</remarks>
    [Fact]
    public void A_folder_of_the_game_through_links_is_the_folder_that_they_lead_to()
    {
        var disk = root.CreateSubdirectory("disk");
        Directory.CreateSymbolicLink(Path.Combine(root.FullName, "elsewhere"), disk.FullName);
        // The relative target counts from the link's own parent, so the path runs from Vaskara to
        // elsewhere/. and, through that second link, to disk.
        Directory.CreateSymbolicLink(Game, "elsewhere/.");

        Start();

        Assert.Contains("a line of this run", File.ReadAllText(Path.Combine(disk.FullName, "Vaskara.log")));
        Assert.True(File.Exists(Path.Combine(disk.FullName, "Startup.profile")));
        Assert.Equal([("notes", "the player's own")], WhatPlayersHave);
    }

    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Device)]
    [InlineData(OddFiles.Sparse)]
    public async Task A_profile_that_is_no_file_within_its_limit_neither_holds_up_the_start_nor_fills_the_memory(
        string what
    )
    {
        var profile = Path.Combine(Directory.CreateDirectory(Game).FullName, "Startup.profile");
        OddFiles.Put(what, profile);

        var allocated = await OddFiles.AllocatedBy(() => StartupProfile.Begin(profile).End(log));

        // The limit on the file bounds the memory too: beginning and ending the profile together
        // may allocate no more than the largest file allowed.
        Assert.InRange(allocated, 0, StartupProfile.LargestFileBytes);
        Assert.True(FolderEntry.IsPlainFile(new FileInfo(profile)));
    }

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>
    /// The profile begins before the log opens and ends after it closes. Disposing the file log
    /// first lets the tests read its line back, and the profile's end reports to the recording log
    /// instead.
    /// </summary>
    private void Start()
    {
        var profile = StartupProfile.Begin(Path.Combine(Game, "Startup.profile"));
        using (var fileLog = FileLog.Open(Path.Combine(Game, "Vaskara.log"), TimeProvider.System))
        {
            fileLog.LogInformation("a line of this run");
        }

        profile.End(log);
    }
}
