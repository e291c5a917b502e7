using System.Text.Json;

namespace Vaskara.Core.Contracts;

/// <summary>A document holds more records than it may, and none of them was built.</summary>
public sealed class TooManyRecordsException : JsonException
{
    public TooManyRecordsException(int most)
        : base($"The document holds more than {most} records.") { }

    public TooManyRecordsException() { }

    public TooManyRecordsException(string message)
        : base(message) { }

    public TooManyRecordsException(string message, Exception innerException)
        : base(message, innerException) { }
}
