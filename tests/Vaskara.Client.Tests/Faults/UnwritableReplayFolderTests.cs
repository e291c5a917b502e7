using Vaskara.Client.Tests.Replays;
using Vaskara.Core.Replays;
using Vaskara.Testing;
using static Vaskara.Client.Tests.Replays.Recordings;

namespace Vaskara.Client.Tests.Faults;

public sealed class UnwritableReplayFolderTests
{
    /// <summary>
    /// Permissions do not stop root. In the first place, the folder where writes are prepared takes no file, and that
    /// denies every write, as a read-only folder does; in the second, a folder stands where a file has to go, and a
    /// write fails when it is all but done, as on a full disk.
    /// </summary>
    [Theory]
    [InlineData(ReplayFolder.TemporaryFolderName, "access is denied.")]
    [InlineData(ReplayFolder.ReplayIndexFileName, "is a directory.")]
    public void The_list_names_the_folder_and_the_cause_shows_the_files_a_download_still_plays_and_no_file_is_lost(
        string blockedName,
        string cause
    )
    {
        using var game = TestGame.LoggedIn();
        var message = $"Local: Replays are not kept, as {game.Settings.ReplayFolder} cannot be written: {cause}";
        var ownFile = Replay(Opening(), End("")).ToFile();
        var ownPath = game.PutInReplayFolder("mine.replay.gz", ownFile);
        var obstaclePath = Path.Combine(game.Settings.ReplayFolder, blockedName);
        Action removeObstacle =
            blockedName == ReplayFolder.TemporaryFolderName
                ? new FrozenFolder(obstaclePath).Dispose
                : Directory.CreateDirectory(obstaclePath).Delete;

        try
        {
            game.Offer(Summary(), Replay(Opening(), Turn(State()), End("")).ToFile());

            game.Click("Replays");
            game.Sees(message);
            game.Sees("mine.replay.gz");
            game.ClickReplayRow("server:battle");
            game.Sees("FRAME 1 / 3");
        }
        finally
        {
            removeObstacle();
        }

        game.Click("Quit");
        game.Sees("mine.replay.gz");
        game.DoesNotSee(message);
        Assert.Equal(ownFile, File.ReadAllBytes(ownPath));
    }
}
