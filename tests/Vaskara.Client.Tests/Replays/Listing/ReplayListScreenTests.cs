/*
 * Runs the replay list against a scripted server and a real replay folder, from opening the list
 * to the first frame on screen. The server can offer, refuse or hold an answer, which lets a test
 * stop a load or download midway and see what becomes of it. Each test has its own game, disposed
 * at its end. Where a test goes on to touch files or check that nothing happened, it first waits
 * for the list to finish loading.
 */
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;
using static Vaskara.Client.Tests.Replays.Recordings;
using static Vaskara.Client.Tests.Replays.ReplaySteps;

namespace Vaskara.Client.Tests.Replays.Listing;

public sealed class ReplayListScreenTests : IDisposable
{
    private const string DownloadPath = ListPath + "/battle";
    private const string ServerRow = "server:battle";

    private readonly TestGame game = TestGame.LoggedIn();
    private readonly byte[] file = Replay(Opening(), End(Ada)).ToFile();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_replay_is_downloaded_once_and_again_only_if_its_copy_has_gone_bad()
    {
        game.Offer(Summary(), file);
        game.Click("Replays");

        // The second visit has to play from the copy on disk, since only one download request may
        // have been made by the end.
        for (var visit = 0; visit < 2; visit++)
        {
            game.ClickReplayRow(ServerRow);
            game.Sees("FRAME 1 / 2");
            game.Sees("Ada");
            game.Click("Quit");
            game.Sees("1 replay");
        }

        Assert.Single(game.Server.RequestsTo(DownloadPath));

        // The list must be complete before the file is damaged, so that the row was built from a
        // good copy and the damage comes to light only on opening.
        game.WaitForList();
        File.WriteAllText(Directory.GetFiles(game.Settings.ReplayFolder, "Ada*").Single(), "damaged");
        game.ClickReplayRow(ServerRow);
        game.Sees("FRAME 1 / 2");
        Assert.Equal(2, game.Server.RequestsTo(DownloadPath).Count);
    }

    [Fact]
    public void The_players_own_files_play_while_the_server_is_down_and_foreign_ones_are_left_alone()
    {
        game.Server.Refuse(ListPath, "Down for repairs.");
        var own = game.PutInReplayFolder("my best game.replay.gz", file);
        var foreign = game.PutInReplayFolder("notes.replay.gz", "not a replay"u8.ToArray());

        game.Click("Replays");
        // The foreign file is counted but gets no row, and it must still exist afterwards.
        game.Sees("1 replay     1 invalid local file ignored     Server: Down for repairs.");
        game.Sees("LOCAL     my best game.replay.gz     00:01");
        game.ClickReplayRow($"local:{own}");
        game.Sees("FRAME 1 / 2");
        Assert.True(File.Exists(foreign));

        game.Click("Quit");
        game.Sees("Down for repairs.");
        // The row outlives its file here, so opening it has to cope with a path that no longer
        // exists.
        File.Delete(own);
        game.ClickReplayRow($"local:{own}");
        game.Sees("The local replay file is missing or too large.");
    }

    [Fact]
    public void The_old_folder_moves_over_once_the_server_has_answered()
    {
        var old = Path.Combine(
            Directory.CreateDirectory(game.Settings.LegacyReplayCacheDirectory).FullName,
            "old.replay.gz"
        );
        File.WriteAllBytes(old, file);
        game.Server.Refuse(ListPath, "Down.");

        game.Click("Replays");
        game.Sees("Server: Down.");
        // Checking before the load has ended would prove nothing, as a move could still be on its
        // way.
        game.WaitForList();
        Assert.True(File.Exists(old));

        // An empty listing is still an answer, and that is enough to let the old folder move.
        game.Server.Answer(ListPath, new ReplayListResponse());
        game.Click("Refresh");
        game.Sees("LOCAL");
        Assert.False(File.Exists(old));
    }

    [Fact]
    public void A_long_list_builds_only_the_rows_in_view_and_scrolls_to_its_last()
    {
        // The 2,000 summaries share one checksum and differ only by id, so they must not be merged
        // into one row.
        ReplaySummaryDto[] replays =
        [
            .. Enumerable.Range(1, 2_000).Select(number => Summary($"battle{number}", new string('A', 64))),
        ];
        game.Server.Answer(ListPath, new ReplayListResponse { replays = replays });
        // Holding this download keeps the loading message on screen for the last check.
        game.Server.Hold(ListPath + "/battle2000");

        game.Click("Replays");
        game.Sees("2000 replays");
        var rows = game.Find("Replay Rows");
        Assert.InRange(rows.Children.Count, 7, 9);
        // The container is as tall as the whole list, 62 × 2,000 = 124,000, although only 7 to 9
        // rows exist at once. That keeps the scroll range right.
        Assert.Equal(62f * 2_000, rows.Rect.Height);

        game.Scroll(rows.Parent!, -10_000);
        // Screen Y grows upwards, so the smallest Y belongs to the lowest row, whatever the order
        // of the children.
        Assert.Equal("Replay server:battle2000", rows.Children.MinBy(row => row.ScreenRect.Y)?.Name);
        game.ClickReplayRow("server:battle2000");
        game.Sees("Loading replay...");
    }

    [Theory]
    [InlineData("Refresh")]
    [InlineData("Back")]
    public void A_new_load_or_leaving_ends_the_load_before_it(string button)
    {
        game.Server.Hold(ListPath);
        game.Click("Replays");
        var earlier = game.Request(ListPath);
        // The offer follows the held request, so only a later load can be answered with it.
        game.Offer(Summary(), file);

        game.Click(button);

        earlier.AssertClientHangsUp();
        if (button == "Refresh")
        {
            game.Sees("1 replay");
        }
    }

    [Theory]
    [InlineData("the menu")]
    [InlineData("the menu and back")]
    [InlineData("a live battle")]
    [InlineData("another replay")]
    public void Leaving_or_opening_another_replay_ends_the_download_and_keeps_nothing_of_it(string leftFor)
    {
        var own = game.PutInReplayFolder("mine.replay.gz", Replay(Opening()).ToFile());
        game.Offer(Summary(), file);
        game.Server.Hold(DownloadPath);
        game.Click("Replays");
        game.ClickReplayRow(ServerRow);
        game.Sees("Loading replay...");
        var download = game.Request(DownloadPath);

        switch (leftFor)
        {
            case "a live battle":
                // Giving the logged-in player's id to player1 makes this a battle of their own,
                // which pulls them out of the list.
                var live = Snapshot() with { player1 = new() { id = ScriptedServer.Player.id } };
                game.Push(new ServerEvent { type = BattleEventTypes.BooksRevealed, battle = live });
                break;
            case "another replay":
                game.Click(game.Find($"Replay local:{own}"));
                break;
            // Both menu cases leave through Back. The second then reopens the list, which must not
            // revive the old download.
            default:
                game.Click("Back");
                break;
        }

        if (leftFor == "the menu and back")
        {
            game.Click("Replays");
        }

        download.AssertClientHangsUp();
        game.WaitForList();

        // Downloads are saved under names starting with "Ada", so "mine.replay.gz" does not count
        // here.
        Assert.Empty(Directory.GetFiles(game.Settings.ReplayFolder, "Ada*"));
        Assert.Equal(leftFor == "another replay", game.Screens.Replays.Player.Playback is not null);
    }

    [Fact]
    public void The_list_still_answers_while_a_long_replay_is_made_ready_and_going_back_then_shows_none_of_it()
    {
        // 20,002 frames take long enough to prepare for the test to catch the work in progress.
        var longReplay = Replay([Opening(), .. Enumerable.Repeat(Turn(State()), 20_000), End(Ada)]).ToFile();
        var own = game.PutInReplayFolder("long.replay.gz", longReplay);
        game.Click("Replays");
        game.WaitForList();
        var back = game.FindText("Back").Node.ScreenRect.Center;

        game.ClickReplayRow($"local:{own}");
        // The press lands before preparation is seen and the release during it. The click can only
        // complete if the list keeps handling input meanwhile.
        game.PointerDown(back);
        game.WaitUntil(() => game.Screens.Replays.Player.IsPreparing, "the replay to be made ready");
        game.PointerUp(back);
        game.WaitUntil(() => !game.Screens.Replays.Player.IsPreparing, "the replay to be given up");
        // Gives a late result time to appear, so that the checks below would catch it.
        game.Advance(0.5);

        Assert.True(game.Shows("MAIN MENU"));
        Assert.Null(game.Screens.Replays.Player.Playback);
        Assert.False(game.Screens.Battle.Screen?.Panel.IsActiveInHierarchy ?? false);
    }
}
