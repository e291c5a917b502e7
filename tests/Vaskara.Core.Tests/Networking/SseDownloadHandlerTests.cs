using System.Text;
using CsCheck;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Networking;

public sealed class SseDownloadHandlerTests
{
    private const string Next = "data: {\"type\":\"next\"}\n\n";

    [Theory]
    [InlineData("event: other\nid: 4\ndata:  {\"type\":\"a\"} \r\n\n", "a next")]
    [InlineData("\n\n\ndata: {\"type\":\"a\"}\n\n\n", "a next")]
    [InlineData("data: {}\n\n", "next")]
    [InlineData(": a comment\n\n", "next")]
    [InlineData("data:{\"type\":\"a\"}\n\n", "next")]
    [InlineData("data: not json\n\ndata: null\n\ndata: \n\n", "next")]
    [InlineData("data: {\"type\":\ndata: \"a\"}\n\n", "next")]
    [InlineData("data: {\"type\":\"a\"}\r\n\r\n", "")]
    public void Only_a_readable_data_block_is_an_event(string text, string expectedTypes) =>
        Assert.Equal(expectedTypes, string.Join(' ', Types([Encoding.UTF8.GetBytes(text + Next)])));

    [Fact]
    public void Wherever_the_stream_is_split_or_cut_exactly_the_finished_blocks_arrive_intact()
    {
        var first = Encoding.UTF8.GetBytes("data: {\"type\":\"Æ龍🐉\"}\n\n");
        byte[] stream = [.. first, .. Encoding.UTF8.GetBytes("data: {}\n\n" + Next)];

        for (var cut = 0; cut < stream.Length; cut++)
        {
            Assert.Equal(cut < first.Length ? [] : ["Æ龍🐉"], Types([stream[..cut]]));
            Assert.Equal(["Æ龍🐉", "next"], Types([stream[..cut], stream[cut..]]));
        }

        Assert.Equal(["Æ龍🐉", "next"], Types(stream.Chunk(1)));
    }

    [Fact]
    public void A_damaged_event_never_costs_the_next_one() =>
        Damage
            .ToJson(
                """{"type":"battle_unit_damaged","units":["""
                    + """{"id":"u","health":3,"tags":["x"]}],"battleState":{"round":1}}"""
            )
            .Sample(
                json =>
                    Types([
                        [.. "data: "u8, .. json, .. "\n\n"u8],
                        Encoding.UTF8.GetBytes(Next),
                    ])
                        is [.., "next"],
                iter: 2000
            );

    [Fact]
    public void The_size_limit_is_on_one_block_and_not_on_the_stream()
    {
        var largest = Encoding.UTF8.GetBytes(Next.PadLeft(OutsideLimits.EventBytes));

        Assert.Equal(["next", "next"], Types(largest.Concat(largest).Chunk(64)));
        Assert.Throws<InvalidDataException>(() => Types(new byte[OutsideLimits.EventBytes + 1].Chunk(64)));
    }

    [Theory]
    [InlineData("{\"type\":\"a\",\"updatedUnits\":[#]}", "{}")]
    [InlineData("{\"type\":\"a\",\"battle\":{\"#\":[}}", "x")]
    public void An_event_that_cannot_be_read_is_logged_on_one_short_line(string template, string part)
    {
        var log = new RecordingLog();
        var download = new SseDownloadHandler((_, _) => Assert.Fail("It was read."), log);
        var filler = string.Join(part == "{}" ? "," : "", Enumerable.Repeat(part, 100_000));

        download.ReceiveData(
            Encoding.UTF8.GetBytes($"data: {template.Replace("#", filler, StringComparison.Ordinal)}\n\n")
        );

        var line = Assert.Single(log.Lines);
        Assert.StartsWith("An event that could not be read was dropped: ", line, StringComparison.Ordinal);
        Assert.InRange(line.Length, 0, 600);
    }

    private static List<string> Types(IEnumerable<byte[]> chunks)
    {
        var types = new List<string>();
        var download = new SseDownloadHandler((pushed, _) => types.Add(pushed.type));
        foreach (var chunk in chunks)
        {
            download.ReceiveData(chunk);
        }

        return types;
    }
}
