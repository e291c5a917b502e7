using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vaskara.Core.Contracts;

/// <summary>Reads <c>null</c> for a number or flag as zero or false, instead of refusing the whole document.</summary>
internal sealed class NullAsDefaultConverter<T>(JsonConverter<T> standard) : JsonConverter<T>
    where T : struct
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? default : standard.Read(ref reader, typeToConvert, options);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        standard.Write(writer, value, options);
}
