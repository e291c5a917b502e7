using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Vaskara.Core.Contracts;
using Vaskara.Core.Statistics;

namespace Vaskara.Core.Replays;

/// <summary>Reads a replay file: a gzip stream that holds one <see cref="ReplayPayloadDto"/> as UTF-8 JSON.</summary>
public static class ReplayParser
{
    /// <summary>Deflate packs a long run of one byte about a thousand times, and no tighter.</summary>
    private const int MostCompressionRatio = 1032;

    private const string Corrupt = "Replay data is corrupt.";
    private const string Unsupported = UnsupportedReplayException.Reason;
    private const int ChunkBytes = 32 * 1024;
    private const int FillerBytes = 16;

    /// <param name="error">The text to show the player when there is no replay; otherwise empty.</param>
    /// <returns>Whether the bytes are a replay of a supported format with at least one frame.</returns>
    public static bool TryParseReplay(
        byte[] compressed,
        [NotNullWhen(true)] out ReplayPayloadDto? replay,
        out string error
    )
    {
        try
        {
            replay = ReadSupported(Decompress(compressed));
            error = replay is null ? Unsupported : "";
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or JsonException)
        {
            replay = null;
            error = Corrupt;
        }

        return replay is not null;
    }

    private static ReplayPayloadDto? ReadSupported(ReadOnlyMemory<byte> json)
    {
        var excess = DocumentCount.Exceeds(json.Span, OutsideLimits.ReplayRecords, OutsideLimits.ReplayFrames);
        if (excess == DocumentExcess.Records)
        {
            throw new TooManyRecordsException(OutsideLimits.ReplayRecords);
        }

        if (excess == DocumentExcess.Frames)
        {
            // Too many frames in a text that is not JSON after all still make it corrupt.
            var reader = new Utf8JsonReader(json.Span);
            while (reader.Read())
            {
                // The reader checks each token as it passes.
            }

            return null;
        }

        try
        {
            var replay = WireJson.ReadSharingRepeats<ReplayPayloadDto>(json);
            return replay is { frames.Length: > 0 } && ReplayStatisticsAnalyzer.SupportsFormat(replay.formatVersion)
                ? replay
                : null;
        }
        catch (JsonException)
        {
            // A later format may well not fit our records, and that does not make it corrupt.
            if (WireJson.Read<ReplayOutline>(json.Span) is { } outline && !IsSupported(outline))
            {
                return null;
            }

            throw;
        }
    }

    private static bool IsSupported(ReplayOutline outline) =>
        outline is { formatVersion.ValueKind: JsonValueKind.Number, frames.ValueKind: JsonValueKind.Array }
        && outline.formatVersion.TryGetInt32(out var formatVersion)
        && ReplayStatisticsAnalyzer.SupportsFormat(formatVersion)
        && outline.frames.GetArrayLength() > 0;

    /// <returns>Well-formed UTF-8 without a byte-order mark.</returns>
    private static ReadOnlyMemory<byte> Decompress(byte[] compressed)
    {
        // GZipStream takes a stream that merely stops for a finished one. Filler behind a whole stream is ignored,
        // but in place of a missing end it fails the stream's own checks.
        byte[] padded = [.. compressed, .. Enumerable.Repeat(byte.MaxValue, FillerBytes)];
        using var gzip = new GZipStream(new MemoryStream(padded), CompressionMode.Decompress);
        using var text = new MemoryStream(ExpectedSize(compressed));
        var chunk = new byte[ChunkBytes];
        var decoder = Encoding.UTF8.GetDecoder();
        var decoded = new char[Encoding.UTF8.GetMaxCharCount(ChunkBytes)];
        var characters = 0;
        while (gzip.ReadAtLeast(chunk, ChunkBytes, throwOnEndOfStream: false) is > 0 and var length)
        {
            var bytes = chunk.AsSpan(0, length);
            if (characters == 0 && bytes.StartsWith(Encoding.UTF8.Preamble))
            {
                bytes = bytes[Encoding.UTF8.Preamble.Length..];
            }

            characters += decoder.GetChars(bytes, decoded, flush: false);
            if (characters > OutsideLimits.ReplayJsonCharacters)
            {
                throw new InvalidDataException("The replay expands to too much text.");
            }

            text.Write(bytes);
        }

        var json = text.GetBuffer().AsMemory(0, (int)text.Length);
        return Utf8.IsValid(json.Span) ? json : Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(json.Span));
    }

    /// <summary>
    /// The size that gzip notes in its last four bytes, if the file is large enough to expand to it. It saves growing
    /// a buffer step by step.
    /// </summary>
    private static int ExpectedSize(ReadOnlySpan<byte> compressed) =>
        compressed.Length >= sizeof(int)
        && BinaryPrimitives.ReadInt32LittleEndian(compressed[^sizeof(int)..]) is > 0 and var size
        && size <= Math.Min(OutsideLimits.ReplayJsonCharacters, (long)compressed.Length * MostCompressionRatio)
            ? size
            : 0;
}
