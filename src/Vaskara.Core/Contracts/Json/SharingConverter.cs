using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vaskara.Core.Contracts;

/// <summary>
/// Reads an object or an array once, and where the very same text comes again, jumps over it and gives the same value.
/// </summary>
/// <param name="document">The whole of the one document that is being read.</param>
internal sealed class SharingConverter<T>(ReadOnlyMemory<byte> document) : JsonConverter<T>
    where T : class
{
    /// <summary>Each is tried in turn, so a document in which nothing repeats must not pile them up.</summary>
    private const int MostKnownTexts = 64;

    private readonly List<(ReadOnlyMemory<byte> Text, T Value)> known = [];

    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
        {
            throw new JsonException($"A {typeof(T).Name} cannot be a {reader.TokenType}.");
        }

        var start = OffsetOfToken(in reader);
        foreach (var (text, value) in known)
        {
            // No whole object or array is the beginning of another, so this is all of the value.
            if (document.Span[start..].StartsWith(text.Span))
            {
                var closingBracket = start + text.Length - 1;
                reader = new Utf8JsonReader(document.Span[closingBracket..], isFinalBlock: true, reader.CurrentState);
                reader.Read();
                return value;
            }
        }

        reader.Skip();
        var newText = document[start..(OffsetOfToken(in reader) + 1)];
        var newValue = WireJson.ReadCounted<T>(newText.Span)!;
        if (known.Count < MostKnownTexts)
        {
            known.Add((newText, newValue));
        }

        return newValue;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("It serves one document, and only to read it.");

    /// <summary>The reader's own count of bytes starts anew with every jump.</summary>
    private int OffsetOfToken(in Utf8JsonReader reader) =>
        document.Span.Overlaps(reader.ValueSpan, out var offset)
            ? offset
            : throw new InvalidOperationException("The reader is on another document.");
}
