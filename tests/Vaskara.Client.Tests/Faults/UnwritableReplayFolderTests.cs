using Vaskara.Client.Tests.Replays;
using Vaskara.Core.Replays;
using static Vaskara.Client.Tests.Replays.Recordings;

namespace Vaskara.Client.Tests.Faults;

public sealed class UnwritableReplayFolderTests
{
    /// <summary>
    /// Permissions do not stop root, so something stands where a file has to go. In the first place, that denies every
    /// write, as a read-only folder does; in the second, a write fails when it is all but done, as on a full disk.
    /// </summary>
    [Theory]
    [InlineData(ReplayFolder.TemporaryFolderName, false)]
    [InlineData(ReplayFolder.ReplayIndexFileName, true)]
    public void The_list_says_so_shows_the_files_a_download_still_plays_and_no_file_is_lost(
        string blockedName,
        bool folderInTheWay
    )
    {
        const string message = "The replay index could not be updated.";
        using var game = TestGame.LoggedIn();
        var ownFile = Replay(Opening(), End("")).ToFile();
        var ownPath = game.PutInReplayFolder("mine.replay.gz", ownFile);
        var obstaclePath = Path.Combine(game.Settings.ReplayFolder, blockedName);
        FileSystemInfo obstacle = folderInTheWay ? Directory.CreateDirectory(obstaclePath) : CreateFile(obstaclePath);

        game.Offer(Summary(), Replay(Opening(), Turn(State()), End("")).ToFile());

        game.Click("Replays");
        game.Sees(message);
        game.Sees("mine.replay.gz");
        game.Click(game.Find("Replay server:battle"));
        game.Sees("FRAME 1 / 3");

        obstacle.Delete();
        game.Click("Quit");
        game.Sees("mine.replay.gz");
        game.DoesNotSee(message);
        Assert.Equal(ownFile, File.ReadAllBytes(ownPath));
    }

    private static FileInfo CreateFile(string path)
    {
        File.WriteAllBytes(path, [1]);
        return new FileInfo(path);
    }
}
