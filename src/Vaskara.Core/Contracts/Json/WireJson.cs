using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vaskara.Core.Contracts;

/// <summary>Reads and writes the records of this namespace, whose member names are their JSON keys.</summary>
/// <remarks>
/// A record that was read keeps the promise of its types: a key that is absent or <c>null</c> leaves the
/// member at its initial value, and <c>null</c> entries of an array are dropped. So texts and arrays are empty
/// rather than null, and only members that are declared nullable need a check. Unknown keys are ignored.
/// </remarks>
public static class WireJson
{
    /// <summary>The read-only settings behind <see cref="Read{T}(string)"/> and <see cref="Write{T}"/>.</summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    /// <returns>The record, or null for the document <c>null</c>.</returns>
    /// <exception cref="JsonException">
    /// The text is not JSON of the record's shape, holds more than <see cref="OutsideLimits.AnswerRecords"/> records,
    /// or a list of a battle that holds more entries than <see cref="OutsideLimits.BattleListEntries"/>.
    /// </exception>
    public static T? Read<T>(string json)
        where T : class
    {
        var utf8Json = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(json));
        try
        {
            return Read<T>(utf8Json.AsSpan(0, Encoding.UTF8.GetBytes(json, utf8Json)));
        }
        finally
        {
            // An answer may hold a token, which must not linger in a shared buffer.
            ArrayPool<byte>.Shared.Return(utf8Json, clearArray: true);
        }
    }

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T? Read<T>(ReadOnlySpan<byte> utf8Json)
        where T : class
    {
        RefuseTooManyRecords(utf8Json, OutsideLimits.AnswerRecords);
        return ReadCounted<T>(utf8Json);
    }

    /// <summary>
    /// Like <see cref="Read{T}(string)"/>, for a document that states the same units over and over. Skills, passives,
    /// buffs and short texts that are written alike are read once and shared, so the caller must not change them.
    /// </summary>
    /// <remarks>The caller bounds what the document holds.</remarks>
    public static T? ReadSharingRepeats<T>(ReadOnlyMemory<byte> utf8Json)
        where T : class
    {
        var options = new JsonSerializerOptions(Options)
        {
            Converters =
            {
                new SharingConverter<UnitSkillSlotDto[]>(utf8Json),
                new SharingConverter<PassiveDto[]>(utf8Json),
                new SharingConverter<BuffDto>(utf8Json),
                new SharingStringConverter(),
            },
        };
        return JsonSerializer.Deserialize(utf8Json.Span, (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T)));
    }

    /// <returns>The record, or null if the text does not hold one.</returns>
    public static T? ReadOrNull<T>(string json)
        where T : class
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Reads a part of a document whose records have been counted with the whole.</summary>
    internal static T? ReadCounted<T>(ReadOnlySpan<byte> utf8Json)
        where T : class => JsonSerializer.Deserialize(utf8Json, TypeInfo<T>());

    private static void RefuseTooManyRecords(ReadOnlySpan<byte> utf8Json, int most)
    {
        if (DocumentCount.Exceeds(utf8Json, most) == DocumentExcess.Records)
        {
            throw new TooManyRecordsException(most);
        }
    }

    /// <summary>Compact JSON with the keys in declaration order; null members are left out.</summary>
    public static string Write<T>(T record)
        where T : class => JsonSerializer.Serialize(record, TypeInfo<T>());

    public static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = WireJsonContext
                .Default.WithAddedModifier(NullTolerance.Apply)
                .WithAddedModifier(ListLimits.Apply),
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            // The default escapes for embedding in HTML, which these documents never are.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters =
            {
                new NullAsDefaultConverter<int>(JsonMetadataServices.Int32Converter),
                new NullAsDefaultConverter<long>(JsonMetadataServices.Int64Converter),
                new NullAsDefaultConverter<float>(JsonMetadataServices.SingleConverter),
                new NullAsDefaultConverter<bool>(JsonMetadataServices.BooleanConverter),
            },
        };
        options.MakeReadOnly();
        return options;
    }
}
