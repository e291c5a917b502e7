/*
 * Looks each short text up by its characters before making a string, so a repeat allocates
 * nothing. The set of known texts grows for as long as the converter lives, which is why
 * `ReadSharingRepeats` makes a new one for each document.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vaskara.Core.Contracts;

/// <summary>Gives one string for all the equal short texts of a document, such as the ids of its units.</summary>
internal sealed class SharingStringConverter : JsonConverter<string>
{
    private const int LongestSharedBytes = 64;

    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> known =
        new HashSet<string>().GetAlternateLookup<ReadOnlySpan<char>>();

    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // The length is in raw bytes, escapes included. Unescaped text never has more characters
        // than that, so 64 always fit the buffer below.
        if (reader.ValueSpan.Length > LongestSharedBytes)
        {
            return reader.GetString();
        }

        Span<char> text = stackalloc char[LongestSharedBytes];
        text = text[..reader.CopyString(text)];
        if (!known.TryGetValue(text, out var shared))
        {
            known.Set.Add(shared = new string(text));
        }

        return shared;
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
