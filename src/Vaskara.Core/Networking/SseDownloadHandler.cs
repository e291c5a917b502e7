using System.Buffers;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Core.Networking;

/// <summary>Cuts the bytes of the event stream into events, however they are split into chunks.</summary>
/// <remarks>
/// A block ends with two line feeds, and its event is the JSON after its first <c>data: </c>. Keep-alives and
/// unreadable blocks are skipped, and the latter logged. Only whole blocks are decoded, so no character is ever cut in
/// two.
/// </remarks>
/// <param name="onEvent">Given each event, with the bytes of the block that it came in.</param>
public sealed class SseDownloadHandler(Action<ServerEvent, int> onEvent, ILogger? logger = null)
{
    private const byte LineFeed = (byte)'\n';
    private const string KeepAlive = "{}";

    private readonly ArrayBufferWriter<byte> block = new();

    private static ReadOnlySpan<byte> DataPrefix => "data: "u8;

    /// <exception cref="InvalidDataException">
    /// An unfinished block has grown past <see cref="OutsideLimits.EventBytes"/>.
    /// </exception>
    public void ReceiveData(ReadOnlySpan<byte> data)
    {
        while (!data.IsEmpty)
        {
            if (data[0] == LineFeed && block.WrittenSpan.EndsWith(LineFeed))
            {
                data = data[1..];
                FinishBlock();
                continue;
            }

            var lineLength = data.IndexOf(LineFeed) is >= 0 and var end ? end + 1 : data.Length;
            if (block.WrittenCount + lineLength > OutsideLimits.EventBytes)
            {
                throw new InvalidDataException("The server sent an event that is too large.");
            }

            block.Write(data[..lineLength]);
            data = data[lineLength..];
        }
    }

    private void FinishBlock()
    {
        var finishedBytes = block.WrittenCount;
        var pushed = ReadEvent(block.WrittenSpan);
        block.ResetWrittenCount();
        if (pushed is not null)
        {
            onEvent(pushed, finishedBytes);
        }
    }

    private ServerEvent? ReadEvent(ReadOnlySpan<byte> finishedBlock)
    {
        var prefix = finishedBlock.IndexOf(DataPrefix);
        if (prefix < 0)
        {
            return null;
        }

        var json = Encoding.UTF8.GetString(finishedBlock[(prefix + DataPrefix.Length)..]).Trim();
        if (json == KeepAlive)
        {
            return null;
        }

        try
        {
            return WireJson.Read<ServerEvent>(json);
        }
        catch (JsonException failure)
        {
            // The reason may quote the event's own keys, so it is cut as any text from outside.
            logger?.LogWarning(
                "An event that could not be read was dropped: {Reason}",
                OutsideText.Line(failure.Message)
            );
            return null;
        }
    }
}
