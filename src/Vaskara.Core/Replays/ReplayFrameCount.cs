using System.Text.Json;

namespace Vaskara.Core.Replays;

/// <summary>
/// Counts a replay's frames without building them, where a few bytes of text per frame would otherwise cost gigabytes.
/// </summary>
/// <remarks>
/// A plain walk over the bytes, several times as fast as a JSON reader, since every replay that is opened pays for it.
/// It tells brackets from text, and trusts the JSON to be well formed: on a text that is not, its count means nothing.
/// </remarks>
internal static class ReplayFrameCount
{
    /// <summary>Whether the root object has a "frames" array of more than <paramref name="most"/> entries.</summary>
    public static bool Exceeds(ReadOnlySpan<byte> json, int most)
    {
        var start = json.IndexOfAnyExcept(" \t\r\n"u8);
        if (start < 0 || json[start] != (byte)'{')
        {
            return false;
        }

        var (depth, count) = (0, 0);
        var (expectingKey, keyIsFrames, inFrames) = (false, false, false);
        for (var at = start; at < json.Length; at++)
        {
            switch (json[at])
            {
                case (byte)'"':
                    var text = at;
                    at = EndOfText(json, at);
                    if (depth == 1 && expectingKey)
                    {
                        keyIsFrames = NamesFrames(json[text..Math.Min(at + 1, json.Length)]);
                        expectingKey = false;
                    }

                    break;
                case (byte)'{' or (byte)'[':
                    depth++;
                    expectingKey = depth == 1;
                    if (depth == 2 && json[at] == (byte)'[' && keyIsFrames)
                    {
                        (inFrames, count) = (true, 1);
                    }

                    break;
                case (byte)'}' or (byte)']':
                    depth--;
                    inFrames &= depth >= 2;
                    break;
                case (byte)',' when depth == 1:
                    expectingKey = true;
                    break;
                case (byte)',' when depth == 2 && inFrames:
                    if (++count > most)
                    {
                        return true;
                    }

                    break;
            }
        }

        return false;
    }

    /// <returns>The index of the quote that closes the text opened at <paramref name="quote"/>.</returns>
    private static int EndOfText(ReadOnlySpan<byte> json, int quote)
    {
        var at = quote + 1;
        while (at < json.Length && json[at] != (byte)'"')
        {
            at += json[at] == (byte)'\\' ? 2 : 1;
        }

        return at;
    }

    /// <summary>A key that is written with escapes is read as JSON; a file of ours never has one.</summary>
    private static bool NamesFrames(ReadOnlySpan<byte> key)
    {
        if (!key.Contains((byte)'\\'))
        {
            return key.SequenceEqual("\"frames\""u8);
        }

        var reader = new Utf8JsonReader(key);
        return reader.Read() && reader.TokenType == JsonTokenType.String && reader.ValueTextEquals("frames"u8);
    }
}
