using System.Globalization;

namespace Vaskara.Client.Player;

/// <summary>Reads the server's timestamps, the same way under every culture.</summary>
public static class Timestamps
{
    /// <summary>The moment in universal time; an unreadable text counts as <paramref name="now"/>.</summary>
    public static DateTimeOffset ParseDateTime(string value, DateTimeOffset now) =>
        TryParseDateTime(value, out var moment) ? moment : now.ToUniversalTime();

    /// <summary>Reads a moment into universal time. A text without a zone is taken as local time.</summary>
    public static bool TryParseDateTime(string value, out DateTimeOffset moment) =>
        DateTimeOffset.TryParse(value, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out moment);
}
