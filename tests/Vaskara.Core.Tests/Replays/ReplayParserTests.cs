/*
 * Checks which compressed texts ReplayParser accepts, which error it gives otherwise, and that
 * refusing costs little memory. Most tests pack a text with TestReplay.Gzip and hand it to
 * ErrorOf, which parses it, analyses what was accepted and returns the error, empty on success.
 * Broken data is `Corrupt`; sound JSON with an unknown version or a bad number of frames is
 * `Unsupported`. The limits are tested at their last allowed value and one above it.
 */
using System.Buffers.Binary;
using CsCheck;
using Vaskara.Core.Contracts;
using Vaskara.Core.Replays;
using Vaskara.Core.Statistics;
using Vaskara.Core.Tests.Support;

namespace Vaskara.Core.Tests.Replays;

public sealed class ReplayParserTests
{
    private const string Corrupt = "Replay data is corrupt.";
    private const string Unsupported = "Replay format is not supported.";

    /// <summary>
    /// Null frames do not count, so `[null,{}]` passes and `[null]` is as good as empty. An unknown
    /// version is reported before the shape of its frames is judged, but a text that breaks off is
    /// corrupt whatever its version.
    /// </summary>
    [Theory]
    [InlineData("""{"formatVersion":1,"frames":[{}]}""", "")]
    [InlineData("\uFEFF" + """{"formatVersion":2,"frames":[null,{}]}""", "")]
    [InlineData("""{"formatVersion":0,"frames":[{}]}""", Unsupported)]
    [InlineData("""{"formatVersion":3,"frames":[{}]}""", Unsupported)]
    [InlineData("""{"formatVersion":3,"frames":[{"state":"of a new shape"}]}""", Unsupported)]
    [InlineData("""{"formatVersion":"2.1","frames":[{}]}""", Unsupported)]
    [InlineData("""{"formatVersion":2,"frames":[]}""", Unsupported)]
    [InlineData("""{"formatVersion":2,"frames":[null]}""", Unsupported)]
    [InlineData("null", Unsupported)]
    [InlineData("""{"formatVersion":2,"frames":[{"offsetMs":"soon"}]}""", Corrupt)]
    [InlineData("""{"formatVersion":3,"frames":[""", Corrupt)]
    [InlineData("[]", Corrupt)]
    [InlineData("", Corrupt)]
    public void A_text_is_a_replay_or_is_refused_for_the_right_reason(string json, string error) =>
        Assert.Equal(error, ErrorOf(TestReplay.Gzip(json)));

    /// <summary>
    /// The byte 0xFF never occurs in valid UTF-8. It spoils one string here, not the JSON around
    /// it, so the replay is still accepted.
    /// </summary>
    [Fact]
    public void A_stray_byte_in_a_text_does_not_cost_the_replay() =>
        Assert.Equal(
            "",
            ErrorOf(TestReplay.Gzip([.. """{"formatVersion":1,"frames":[{"type":"x"""u8, 0xFF, .. "\"}]}"u8]))
        );

    [Fact]
    public void A_file_cut_short_at_any_byte_is_corrupt()
    {
        var whole = TestReplay.Gzip(TestReplay.Json);

        // The lengths run from 0 to one below the whole. The last cuts fall in the eight-byte gzip
        // trailer, where the text is complete but its check value or length is not.
        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Equal(Corrupt, ErrorOf(whole[..length])));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, Corrupt)]
    public void The_size_limit_counts_characters_and_not_bytes(int excess, string error)
    {
        // PadRight counts UTF-16 units and fills up with spaces, which JSON allows at the end. The
        // two symbols are three units but seven bytes, so a limit on bytes would refuse the first
        // case. The byte order mark added below does not count either.
        var json = """{"formatVersion":2,"gameVersion":"龍🐉","frames":[{}]}""".PadRight(
            OutsideLimits.ReplayJsonCharacters + excess
        );

        Assert.Equal(error, ErrorOf(TestReplay.Gzip("\uFEFF" + json)));
    }

    /// <summary>
    /// Frames puts one frame with an array of its own first and fills up with empty ones, so the
    /// total is exactly the number given.
    /// </summary>
    [Theory]
    [InlineData(OutsideLimits.ReplayFrames, "")]
    [InlineData(OutsideLimits.ReplayFrames + 1, Unsupported)]
    public void A_replay_may_have_so_many_frames_and_no_more(int frames, string error) =>
        Assert.Equal(error, ErrorOf(TestReplay.Gzip(Frames(frames))));

    /// <summary>
    /// Each case holds one array of one entry more than a replay may have frames; one that is not the frames is too
    /// long for a list of a battle.
    /// </summary>
    [Theory]
    [InlineData("""{"formatVersion":1,"frames":[#]}""", """{"a":[[],{"b":"],"}],"c":"\",\\"}""", Unsupported)]
    [InlineData("""{"formatVersion":1,"fr\u0061mes":[#]}""", "{}", Unsupported)]
    [InlineData("""{"formatVersion":1,"frames":[#],"frames":[{}]}""", "{}", Unsupported)]
    [InlineData("""{"formatVersion":1,"frames":[{"unitIds":[#]}]}""", "\"]\"", Corrupt)]
    [InlineData("""{"formatVersion":1,"state":{"frames":[#]},"frames":[{}]}""", "{}", "")]
    public void Only_the_entries_of_the_frames_array_count_as_frames(string template, string entry, string error)
    {
        // The entries are one too many for frames. The templates try what could mislead a counter:
        // brackets and escaped quotes inside strings, the key written with an escape, a second
        // `frames` key after the long one, and a `frames` array deeper down, which does not count.
        var entries = string.Join(',', Enumerable.Repeat(entry, OutsideLimits.ReplayFrames + 1));

        Assert.Equal(error, ErrorOf(TestReplay.Gzip(template.Replace("#", entries, StringComparison.Ordinal))));
    }

    /// <summary>
    /// The surplus brace comes after the frames, so the text has to be checked to its end before
    /// the number of frames decides the error.
    /// </summary>
    [Fact]
    public void Too_many_frames_in_a_text_that_is_no_json_make_it_corrupt() =>
        Assert.Equal(Corrupt, ErrorOf(TestReplay.Gzip(Frames(OutsideLimits.ReplayFrames + 1) + "}")));

    /// <summary>
    /// Frames, or records in a frame or in many, each in a few bytes of text, as many as the limit on text allows:
    /// once, that took gigabytes.
    /// </summary>
    [Theory]
    [InlineData(20_000_000, 0, Unsupported)]
    [InlineData(1, OutsideLimits.ReplayRecords, Corrupt)]
    [InlineData(
        OutsideLimits.ReplayRecords / OutsideLimits.BattleListEntries,
        OutsideLimits.BattleListEntries,
        Corrupt
    )]
    public void What_is_too_many_is_counted_and_never_built(int frames, int unitsInEach, string error)
    {
        // Each frame is either empty or a list of empty units, the cheapest text for the most
        // objects.
        var frame =
            unitsInEach == 0
                ? "{}"
                : $$"""{"changedUnits":[{{string.Join(',', Enumerable.Repeat("{}", unitsInEach))}}]}""";
        var json = """{"formatVersion":2,"frames":[""" + string.Join(',', Enumerable.Repeat(frame, frames)) + "]}";
        var compressed = TestReplay.Gzip(json);

        // Measured only after the text is built and packed, so that the test's own strings do not
        // count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(ReplayParser.TryParseReplay(compressed, out _, out var actual));

        Assert.Equal(error, actual);
        // A char takes two bytes, so the bound is the size of the text held once as a string. An
        // object for each entry would go beyond it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2L * json.Length);
    }

    /// <summary>
    /// The replay and its one frame are two records, and a key that is never read counts all the same. An object in a
    /// list counts once; a list counts only by its entries.
    /// </summary>
    [Theory]
    [InlineData("{}", 1)]
    [InlineData("[]", 1)]
    [InlineData("[ 1 ,{}]", 3)]
    [InlineData("""{"a":[{},[[]]]}""", 4)]
    [InlineData(""" "]}[{,\"" """, 1)]
    public void Records_are_counted_up_to_the_limit_and_no_further(string entry, int records)
    {
        // Two records go to the replay and its frame. With a limit of 12 and entries of three
        // records, three entries make 9 and one filler `0` makes up the rest: 2 + 9 + 1 = 12.
        var entries = (OutsideLimits.ReplayRecords - 2) / records;
        var filler = OutsideLimits.ReplayRecords - 2 - entries * records;
        string Replay(int extra) =>
            """{"formatVersion":2,"frames":[{}],"unread":["""
            + string.Join(',', [.. Enumerable.Repeat(entry, entries), .. Enumerable.Repeat("0", filler + extra)])
            + "]}";

        Assert.Equal("", ErrorOf(TestReplay.Gzip(Replay(extra: 0))));
        // A single further `0` goes over the limit, which shows that the entries above were
        // counted exactly.
        Assert.Equal(Corrupt, ErrorOf(TestReplay.Gzip(Replay(extra: 1))));
    }

    [Fact]
    public void A_few_bytes_that_claim_to_expand_far_take_no_large_buffer()
    {
        byte[] compressed = [.. TestReplay.Gzip("""{"formatVersion":2,"frames":[{}]}""")];
        // The last four bytes of a gzip file state the unpacked length. Here they claim the
        // largest text allowed, though the real one is tiny.
        BinaryPrimitives.WriteInt32LittleEndian(compressed.AsSpan(^sizeof(int)..), OutsideLimits.ReplayJsonCharacters);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(ReplayParser.TryParseReplay(compressed, out _, out var error));

        Assert.Equal(Corrupt, error);
        // A buffer sized by the claim would show here; the parser has to let memory grow with what
        // really unpacks.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024 * 1024);
    }

    /// <summary>
    /// Damage is done both to the compressed bytes and to the JSON before packing, as the first
    /// rarely gets past gzip's own check. Any exception fails the sample, including one from the
    /// analysis of a replay that was accepted.
    /// </summary>
    [Fact]
    public void A_damaged_file_is_refused_or_can_be_analysed() =>
        Gen.OneOf(
                Damage.ToBytes(TestReplay.Gzip(TestReplay.Json)),
                Damage.ToJson(TestReplay.Json).Select(TestReplay.Gzip)
            )
            .Sample(bytes => ErrorOf(bytes) is "" or Corrupt or Unsupported, iter: 5000);

    /// <summary>The frames stand after other keys, and some of them hold arrays of their own.</summary>
    private static string Frames(int count) =>
        """{"formatVersion":1,"durationMs":5,"frames":[{"unitIds":["a"]},"""
        + string.Join(',', Enumerable.Repeat("{}", count - 1))
        + "]}";

    private static string ErrorOf(byte[] compressed)
    {
        if (ReplayParser.TryParseReplay(compressed, out var replay, out var error))
        {
            // Accepted replays are analysed as well, so a text that parses but would break the
            // statistics fails the test.
            ReplayStatisticsAnalyzer.Analyze(replay);
        }

        // Holds for each parse made through here: there is either a replay or an error text, never
        // both or neither.
        Assert.Equal(replay is null, error.Length > 0);
        return error;
    }
}
