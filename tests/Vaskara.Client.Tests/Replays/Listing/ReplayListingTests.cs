/*
 * Checks the model behind the replay list without a game. It accepts a server listing and a local
 * scan in either order, merges them into entries and sums them up in a status line. Each result
 * replaces the earlier one from its side. Further tests describe single entries as text, with a
 * clock in a fixed time zone so that the dates do not depend on the machine.
 */
using Vaskara.Client.Replays.Listing;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using static Vaskara.Client.Tests.Battle.BattleRecords;
using static Vaskara.Client.Tests.Replays.Recordings;

namespace Vaskara.Client.Tests.Replays.Listing;

public sealed class ReplayListingTests
{
    private readonly ReplayListing listing = new();

    [Fact]
    public void Each_battle_is_listed_once_the_servers_first_and_with_its_newest_copy()
    {
        // Three files share checksum CC apart from case. "newer" beats "older" by date and "twin"
        // by coming first on the same day.
        listing.Accept(
            LocalReplayScanResult.Ok(
                [
                    File("older", "CC", day: 1),
                    File("download", "aa"),
                    File("newer", "cc", day: 2),
                    File("twin", "CC", day: 2),
                ],
                invalidFileCount: 0
            )
        );
        // The blank id and the second "one" are dropped. "AA" pairs with the local file "aa",
        // while the local-only battle follows the server's.
        listing.Accept(Listed(Summary("one", "AA"), Summary("", "EE"), Summary("two", "BB"), Summary("one", "DD")));

        Assert.Equal(
            [("server:one", "download"), ("server:two", null), ("local:/newer", "newer")],
            listing.Entries.Select(entry => (entry.Key, entry.LocalReplay?.fileName))
        );
    }

    /// <summary>
    /// The steps share one listing and depend on their order. "Loading" goes once both sides have
    /// reported, even if one failed.
    /// </summary>
    [Fact]
    public void The_status_counts_while_loading_and_tells_of_trouble_at_the_end()
    {
        listing.Accept(LocalReplayScanResult.Ok([File("a", "AA")], invalidFileCount: 1));
        Assert.Equal("Loading replays... 1 found", listing.Status);

        listing.Accept(ReplayListResult.Fail("Down."));
        Assert.Equal("1 replay     1 invalid local file ignored     Server: Down.", listing.Status);

        listing.Accept(Listed(Summary("two", "BB")));
        // A failed scan keeps the file and the invalid count found before, hence 2 replays. The
        // failed server listing below takes the count back to 1.
        listing.Accept(LocalReplayScanResult.Fail("Locked."));
        Assert.Equal("2 replays     1 invalid local file ignored     Local: Locked.", listing.Status);

        listing.Accept(ReplayListResult.Fail(new string('D', 500)));
        Assert.Equal(
            $"1 replay     1 invalid local file ignored     Local: Locked.     Server: {new string('D', 500)}",
            listing.Status
        );

        // A good result from each side clears that side's error message.
        listing.Accept(Listed());
        listing.Accept(LocalReplayScanResult.Ok([], invalidFileCount: 2));
        Assert.Equal(
            "No replays found. Add replay files to the Replays folder.     2 invalid local files ignored",
            listing.Status
        );
    }

    /// <summary>
    /// 3,725,000 ms is 3,725 s, or 62:05, as minutes do not roll over into hours. 59,999 ms is cut
    /// to 59 seconds, and a negative duration shows as zero. An empty winner means a draw, and ids
    /// match whatever their case.
    /// </summary>
    [Theory]
    [InlineData("ADA", Ada, 3_725_000, "WIN     vs Bea     62:05")]
    [InlineData(Bea, Bea, 59_999, "WIN     vs Ada     00:59")]
    [InlineData(Bea, Ada, 0, "LOSS     vs Ada     00:00")]
    [InlineData(Ada, "", -5_000, "DRAW     vs Bea     00:00")]
    public void A_row_tells_the_battle_from_the_viewers_side(
        string viewer,
        string winner,
        int durationMs,
        string expected
    )
    {
        var summary = Summary() with { winnerId = winner, durationMs = durationMs };

        var text = new ReplayListEntry(summary, null, HasServerMetadata: true).Describe(viewer, new EasternClock());

        Assert.Equal($"2030-01-01 15:00     {expected}", text);
    }

    [Fact]
    public void A_row_names_an_opponent_by_the_first_64_characters_of_a_huge_name()
    {
        var huge = new string('B', 2 * 1024 * 1024);
        var summary = Summary() with
        {
            player2 = new() { id = Bea, username = huge },
            winnerId = Ada,
        };

        var text = new ReplayListEntry(summary, null, HasServerMetadata: true).Describe(Ada, new EasternClock());

        Assert.Equal($"2030-01-01 15:00     WIN     vs {huge[..64]}…     00:00", text);
    }

    [Fact]
    public void A_local_row_shows_a_file_name_on_one_row_and_cut_and_keeps_the_name_as_written()
    {
        // Each line break, "\r\n" included, becomes one space. "Ada vs Bea_" has 11 characters, so
        // 52 more and the ellipsis make 64 in all.
        var name = "Ada\nvs\r\nBea_" + new string('x', 244) + ".vrep";
        var file = File(name, "AA");

        var text = new ReplayListEntry(file.summary, file, HasServerMetadata: false).Describe(Ada, new EasternClock());

        Assert.Equal($"2030-01-01 03:00     LOCAL     Ada vs Bea_{new string('x', 52)}…     00:00", text);
        // Only the shown text is shortened; the name in the record has to stay as it was.
        Assert.Equal(name, file.fileName);
    }

    private static ReplayListResult Listed(params ReplaySummaryDto[] replays) =>
        ReplayListResult.Ok(new() { replays = replays });

    /// <summary>
    /// The day follows a literal 0 in the date, so it must be a single digit from 1 to 9.
    /// </summary>
    private static LocalReplayFile File(string name, string checksum, int day = 1) =>
        new(
            $"/{name}",
            name,
            checksum,
            managed: false,
            Summary(name, checksum) with
            {
                finishedAt = $"2030-01-0{day}",
            }
        );

    /// <summary>
    /// Sits three hours ahead of UTC, so a date without a time, read as midnight UTC, shows as
    /// 03:00.
    /// </summary>
    private sealed class EasternClock : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
    }
}
