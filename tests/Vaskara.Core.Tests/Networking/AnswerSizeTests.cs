/*
 * Checks that the size limit on answers saves memory and time and does not just change the
 * message. A loopback server sends filler of a chosen length and framing, and the tests look at
 * the resulting error, at whether the server could send everything, and at how much the process
 * allocated. That count covers all threads, which is why the class belongs to a collection that
 * runs with nothing beside it.
 */
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Replays;
using Vaskara.Core.Tests.Replays;
using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Networking;

[Collection(nameof(MeasuredAlone))]
public sealed class AnswerSizeTests : IDisposable
{
    private const int Limit = OutsideLimits.AnswerBytes;
    private const long Huge = 128L * 1024 * 1024;
    private const string TooLarge = "The server's answer is too large.";

    private readonly LoopbackServer server = new();

    [Theory]
    [InlineData(Framing.Chunked, "200 OK")]
    [InlineData(Framing.UntilClosed, "200 OK")]
    [InlineData(Framing.ContentLength, "200 OK")]
    [InlineData(Framing.Chunked, "500 Internal Server Error")]
    public void A_huge_answer_fails_at_once_and_is_neither_read_to_its_end_nor_kept(Framing framing, string status)
    {
        // Starts as true so that the test also fails if the server's handler never runs.
        var sentWhole = true;
        var allocated = GC.GetTotalAllocatedBytes(precise: true);

        var result = server.Serve<AuthResult>(
            LogIn,
            request => sentWhole = request.AnswerFiller(Huge, framing, status)
        );

        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Assert.Equal((false, TooLarge), (result.Success, result.ErrorMessage));
        Assert.False(sentWhole, "The client read the whole answer.");
        // Allows 32 MiB for an answer of 128 MiB, so buffering the answer whole would fail.
        Assert.InRange(allocated, 0, Huge / 4);
    }

    /// <summary>
    /// At exactly the limit the filler is read and then fails as a login, which shows that the size
    /// was accepted. The last row sends just 1,024 bytes but announces one too many, so the header
    /// alone must decide.
    /// </summary>
    [Theory]
    [InlineData(Limit, null, Framing.ContentLength, "Server returned an invalid auth response.")]
    [InlineData(Limit + 1, null, Framing.Chunked, TooLarge)]
    [InlineData(1024, Limit + 1, Framing.ContentLength, TooLarge)]
    public void The_limit_holds_to_the_byte_and_a_length_that_announces_more_fails_before_the_body(
        int length,
        int? announcedLength,
        Framing framing,
        string expected
    )
    {
        var result = server.Serve<AuthResult>(
            LogIn,
            request => request.AnswerFiller(length, framing, announcedLength: announcedLength)
        );

        Assert.Equal(expected, result.ErrorMessage);
    }

    [Fact]
    public void A_download_that_says_its_length_within_the_limit_is_taken_into_one_buffer_of_that_length()
    {
        const int Length = 32 * 1024 * 1024;
        using var store = new TestStore();
        var downloader = new ReplayDownloader(server.Api, store.Cache);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);

        var result = server.Serve<ReplayDownloadResult>(
            done => downloader.DownloadReplay(new() { battleId = "b1", payloadSha256 = "AB" }, done),
            request => request.AnswerFiller(Length, Framing.ContentLength)
        );

        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        // Failing on the checksum proves that the download was read to its end first.
        Assert.Equal("Replay download failed its integrity check.", result.ErrorMessage);
        // Between 32 and 40 MiB leaves room for one full buffer but not for a second copy, nor for
        // a buffer that grows by doubling.
        Assert.InRange(allocated, Length, Length + (Length / 4));
    }

    public void Dispose() => server.Dispose();

    private System.Collections.IEnumerator LogIn(Action<AuthResult> done) => server.Api.Login("ann", "pw", done);
}

/// <summary>Tests that measure what the process allocates, run while no other test does.</summary>
[CollectionDefinition(nameof(MeasuredAlone), DisableParallelization = true)]
public sealed class MeasuredAlone;
