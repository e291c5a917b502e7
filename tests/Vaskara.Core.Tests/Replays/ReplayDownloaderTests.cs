/*
 * Checks the path of a download: request, checksum, parsing, storing, and later reads from disk.
 * ReplayDownloader is built on a loopback server and a TestStore, and Download runs its routine
 * while the test answers the request. Bad answers must give an error and store nothing, while a
 * failed store must not cost the player the replay.
 */
using Vaskara.Core.Networking;
using Vaskara.Core.Replays;
using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Replays;

public sealed class ReplayDownloaderTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestStore store = new();
    /// <summary>
    /// The id holds characters that would change the meaning of an address if they went into it
    /// unescaped.
    /// </summary>
    private readonly TestReplay replay = TestReplay.Of("../a b+é?");
    private readonly ReplayDownloader downloader;

    public ReplayDownloaderTests() => downloader = new ReplayDownloader(server.Api, store.Cache);

    [Fact]
    public void A_replay_is_downloaded_once_and_then_comes_from_disk()
    {
        server.Api.AuthToken = "secret";
        var first = Download(
            replay,
            request =>
            {
                // The whole id has to stay one path segment: the slash becomes `%2F`, the space
                // `%20`, the plus `%2B`, the é its two UTF-8 bytes and the question mark `%3F`.
                Assert.Equal("GET /api/replays/..%2Fa%20b%2B%C3%A9%3F", request.Target);
                Assert.Equal(
                    new() { ["Accept"] = "application/vnd.vaskara.replay+gzip", ["Authorization"] = "Bearer secret" },
                    request.Headers
                );
                request.Answer(replay.Bytes);
            }
        );

        // No answer is prepared this time, so the replay can only come from the cache.
        var second = Routine.Result<ReplayDownloadResult>(done => downloader.DownloadReplay(replay.Summary, done));

        Assert.Equal(replay.Summary.battleId, first.Replay?.gameVersion);
        Assert.Equal(replay.Summary.battleId, second.Replay?.gameVersion);
    }

    /// <summary>
    /// Dots are not changed by escaping, so an id of `.` or `..` would be resolved as a step in the
    /// path and address something else. Without a checksum the answer could not be verified.
    /// </summary>
    [Theory]
    [InlineData("", "AB")]
    [InlineData(".", "AB")]
    [InlineData("..", "AB")]
    [InlineData("b1", "")]
    public void A_summary_that_addresses_no_replay_is_refused(string battleId, string checksum)
    {
        var result = Routine.Result<ReplayDownloadResult>(done =>
            downloader.DownloadReplay(new() { battleId = battleId, payloadSha256 = checksum }, done)
        );

        Assert.Equal("Replay metadata is incomplete.", result.ErrorMessage);
    }

    [Fact]
    public void A_bad_answer_is_reported_and_not_stored()
    {
        // The summary carries the checksum of these very bytes, so they pass the integrity check
        // and fail only in the parser.
        var junk = new TestReplay([1, 2, 3], "b1");

        Assert.Equal(
            "Expired.",
            Download(replay, request => request.Answer("""{"message":"Expired."}""", "404 Not Found")).ErrorMessage
        );
        Assert.Equal(
            "Replay download failed its integrity check.",
            Download(replay, request => request.Answer(TestReplay.Of("other").Bytes)).ErrorMessage
        );
        Assert.Equal("Replay data is corrupt.", Download(junk, request => request.Answer(junk.Bytes)).ErrorMessage);
        Assert.Empty(store.Entries);
    }

    [Fact]
    public void A_download_past_the_largest_replay_file_fails_at_once_and_is_not_stored()
    {
        // One byte more than 64 MB. Chunked framing announces no length, so the excess shows only
        // while the bytes are counted as they arrive.
        var tooLarge = (64L * 1024 * 1024) + 1;

        var result = Download(replay, request => request.AnswerFiller(tooLarge, Framing.Chunked));

        Assert.Equal("The server's answer is too large.", result.ErrorMessage);
        Assert.Empty(store.Entries);
    }

    [Fact]
    public void A_replay_that_cannot_be_stored_still_plays()
    {
        store.BlockWriting();

        Assert.True(Download(replay, request => request.Answer(replay.Bytes)).Success);
    }

    [Fact]
    public void A_download_is_checked_unpacked_and_stored_off_the_thread_that_steps_it()
    {
        var large = TestReplay.Of("large", megabytes: 8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = Download(large, request => request.Answer(large.Bytes));

        Assert.True(result.Success);
        // Only the stepping thread is counted. Holding the answer or its unpacked text there would
        // far exceed an eighth of the compressed size.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, large.Bytes.Length / 8);
        // Shows that the store took place, so the low count does not come from skipped work.
        Assert.True(store.CanRead(large));
    }

    public void Dispose()
    {
        server.Dispose();
        store.Dispose();
    }

    private ReplayDownloadResult Download(TestReplay wanted, Action<Exchange> respond) =>
        server.Serve<ReplayDownloadResult>(done => downloader.DownloadReplay(wanted.Summary, done), respond);
}
