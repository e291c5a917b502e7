using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Text.Json;

namespace Vaskara.Core.Contracts;

/// <summary>What a document holds more of than it may.</summary>
internal enum DocumentExcess
{
    None,
    Records,
    Frames,
}

/// <summary>
/// Counts what a document would build, before any of it is built: its records, which are its objects and the entries
/// of its lists (an object in a list counts once), and the entries of its root's "frames" list. A few bytes of text can
/// stand for a record, so the length of a document alone does not bound what it costs.
/// </summary>
/// <remarks>
/// Every replay that is opened pays for the count, so it reads the text 64 bytes at a time: it finds the quotes,
/// brackets and commas of a block at once, tells text from structure by the quotes that open and close it, steps only
/// from bracket to bracket, and counts the commas between two of them at once. It trusts the JSON to be well formed:
/// on a text that is not, its count means nothing.
/// </remarks>
internal static class DocumentCount
{
    private const int BlockBytes = 64;

    /// <summary>
    /// Lists and objects may nest no deeper than the records are read, and a bit stands for each level.
    /// </summary>
    private const int DeepestNesting = 64;

    /// <summary>The first limit that the document passes, as far as the count has gone when it stops there.</summary>
    public static DocumentExcess Exceeds(ReadOnlySpan<byte> json, int mostRecords, int mostFrames = int.MaxValue)
    {
        var start = json.IndexOfAnyExcept(" \t\r\n"u8);
        if (start < 0)
        {
            return DocumentExcess.None;
        }

        var walk = new Walk(mostRecords, mostFrames, rootIsObject: json[start] == (byte)'{');
        Span<byte> tail = stackalloc byte[BlockBytes];
        for (var at = 0; at < json.Length; at += BlockBytes)
        {
            var marks =
                at + BlockBytes <= json.Length
                    ? Marks.Of(json.Slice(at, BlockBytes))
                    : Marks.Of(PadTail(json[at..], tail));
            if (walk.Step(json, at, marks) is not DocumentExcess.None and var excess)
            {
                return excess;
            }
        }

        return DocumentExcess.None;
    }

    /// <summary>The last bytes, followed by zeros up to a whole block.</summary>
    private static Span<byte> PadTail(ReadOnlySpan<byte> last, Span<byte> block)
    {
        block.Clear();
        last.CopyTo(block);
        return block;
    }

    /// <summary>Where a block holds each kind of byte that matters, one bit a byte, the first byte lowest.</summary>
    private readonly record struct Marks(ulong Quotes, ulong Backslashes, ulong Opening, ulong Closing, ulong Commas)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Marks Of(ReadOnlySpan<byte> block)
        {
            ulong quotes = 0,
                backslashes = 0,
                opening = 0,
                closing = 0,
                commas = 0;
            for (var part = 0; part < BlockBytes; part += Vector128<byte>.Count)
            {
                var bytes = Vector128.Create(block.Slice(part, Vector128<byte>.Count));
                quotes |= Find(bytes, '"') << part;
                backslashes |= Find(bytes, '\\') << part;
                opening |= (Find(bytes, '{') | Find(bytes, '[')) << part;
                closing |= (Find(bytes, '}') | Find(bytes, ']')) << part;
                commas |= Find(bytes, ',') << part;
            }

            return new Marks(quotes, backslashes, opening, closing, commas);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static ulong Find(Vector128<byte> bytes, char wanted) =>
            Vector128.Equals(bytes, Vector128.Create((byte)wanted)).ExtractMostSignificantBits();
    }

    /// <summary>What the walk knows at the end of one block, to go on with the next.</summary>
    private struct Walk(int mostRecords, int mostFrames, bool rootIsObject)
    {
        private int depth;
        private int count;
        private long records;

        /// <summary>One bit for each level of nesting, set where that level is a list; the root's level is 1.</summary>
        private ulong lists;
        private bool inFrames;
        private bool keyIsFrames;
        private bool isInText;
        private bool isFirstEscaped;

        /// <returns>What has proved to be too many.</returns>
        public DocumentExcess Step(ReadOnlySpan<byte> json, int blockStart, Marks marks)
        {
            // A bit of the text mask is set from the quote that opens a text up to the byte before the one that ends
            // it.
            var quotes = marks.Quotes & ~Escaped(marks.Backslashes);
            var text = PrefixXor(quotes) ^ (isInText ? ulong.MaxValue : 0UL);
            isInText = (long)text < 0;

            var brackets = (marks.Opening | marks.Closing) & ~text;
            var commas = marks.Commas & ~text;
            for (var from = 0; ; from++)
            {
                // Between two brackets the depth stays the same, so their commas count alike.
                var bit = brackets == 0 ? BlockBytes : BitOperations.TrailingZeroCount(brackets);
                if (
                    CountCommas(json, blockStart, commas & Between(from, bit)) is not DocumentExcess.None and var excess
                )
                {
                    return excess;
                }

                if (bit == BlockBytes)
                {
                    return DocumentExcess.None;
                }

                if ((marks.Opening & (1UL << bit)) != 0)
                {
                    Open(json, blockStart + bit);
                    if (records > mostRecords)
                    {
                        return DocumentExcess.Records;
                    }
                }
                else
                {
                    depth--;
                    inFrames &= depth >= 2;
                }

                brackets &= brackets - 1;
                from = bit;
            }
        }

        private DocumentExcess CountCommas(ReadOnlySpan<byte> json, int blockStart, ulong commas)
        {
            if (commas == 0)
            {
                return DocumentExcess.None;
            }

            // In a list, each comma begins another entry; in an object, another key.
            if (IsList(depth) && (records += BitOperations.PopCount(commas)) > mostRecords)
            {
                return DocumentExcess.Records;
            }

            if (depth == 2 && inFrames)
            {
                count += BitOperations.PopCount(commas);
                return count > mostFrames ? DocumentExcess.Frames : DocumentExcess.None;
            }

            // Of the keys of the root, only the one after the last comma can hold the next bracket.
            if (depth == 1 && rootIsObject)
            {
                keyIsFrames = NextKeyIsFrames(json, blockStart + BlockBytes - BitOperations.LeadingZeroCount(commas));
            }

            return DocumentExcess.None;
        }

        private void Open(ReadOnlySpan<byte> json, int at)
        {
            depth++;
            var isList = json[at] == (byte)'[';
            var level = 1UL << (depth % DeepestNesting);
            lists = isList ? lists | level : lists & ~level;

            // A list's first entry has no comma before it; an object that is an entry has been counted as one.
            if (isList ? !IsEmptyList(json, at) : !IsList(depth - 1))
            {
                records++;
            }

            if (depth == 1 && rootIsObject)
            {
                keyIsFrames = NextKeyIsFrames(json, at + 1);
            }
            else if (depth == 2 && keyIsFrames && isList)
            {
                (inFrames, count) = (true, 1);
            }
        }

        private readonly bool IsList(int level) => level > 0 && (lists & (1UL << (level % DeepestNesting))) != 0;

        private static bool IsEmptyList(ReadOnlySpan<byte> json, int opening)
        {
            var rest = json[(opening + 1)..];
            var next = rest.IndexOfAnyExcept(" \t\r\n"u8);
            return next >= 0 && rest[next] == (byte)']';
        }

        /// <summary>
        /// The bytes that a backslash escapes; the first may be one that the last block's backslash does.
        /// </summary>
        private ulong Escaped(ulong backslashes)
        {
            var escaped = isFirstEscaped ? 1UL : 0UL;
            isFirstEscaped = false;

            // Backslashes are rare outside a few texts, so one at a time is fast enough.
            for (backslashes &= ~escaped; backslashes != 0; backslashes &= backslashes - 1)
            {
                var bit = BitOperations.TrailingZeroCount(backslashes);
                if (bit == BlockBytes - 1)
                {
                    isFirstEscaped = true;
                    break;
                }

                escaped |= 1UL << (bit + 1);
                backslashes &= ~(1UL << (bit + 1));
            }

            return escaped;
        }

        /// <summary>The bits from <paramref name="from"/> up to but not including <paramref name="to"/>.</summary>
        private static ulong Between(int from, int to) =>
            from >= to ? 0UL : (to == BlockBytes ? ulong.MaxValue : (1UL << to) - 1UL) & (ulong.MaxValue << from);

        /// <summary>Each bit becomes the parity of the bits up to and including it.</summary>
        private static ulong PrefixXor(ulong bits)
        {
            for (var shift = 1; shift < BlockBytes; shift *= 2)
            {
                bits ^= bits << shift;
            }

            return bits;
        }

        /// <summary>Whether the key that follows <paramref name="from"/>, after any spaces, is "frames".</summary>
        private static bool NextKeyIsFrames(ReadOnlySpan<byte> json, int from)
        {
            var rest = json[Math.Min(from, json.Length)..];
            var start = rest.IndexOfAnyExcept(" \t\r\n"u8);
            if (start < 0 || rest[start] != (byte)'"')
            {
                return false;
            }

            var key = rest[start..];
            return NamesFrames(key[..(EndOfText(key) + 1)]);
        }

        /// <returns>
        /// The index of the quote that closes the text that the first byte opens, or of the last byte.
        /// </returns>
        private static int EndOfText(ReadOnlySpan<byte> text)
        {
            var at = 1;
            while (at < text.Length && text[at] != (byte)'"')
            {
                at += text[at] == (byte)'\\' ? 2 : 1;
            }

            return Math.Min(at, text.Length - 1);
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
}
