/*
 * Writes times in the round-trip format, offset included, whatever the server's culture.
 */
using System.Globalization;

namespace Vaskara.DevServer.Common;

internal static class Timestamps
{
    public static string ToWire(this DateTimeOffset time) => time.ToString("O", CultureInfo.InvariantCulture);
}
