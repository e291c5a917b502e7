using System.Net.Mime;

namespace Vaskara.Core.Networking;

/// <summary>
/// Whether the body of a failed answer is worth a player's reading. A redirect's is not, and neither is a page
/// that a proxy sends in place of the server's answer: the status tells more than its markup would.
/// </summary>
internal static class ErrorBody
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static bool MayBeShown(HttpResponseMessage response) =>
        (int)response.StatusCode is < 300 or >= 400
        && !string.Equals(
            response.Content.Headers.ContentType?.MediaType,
            MediaTypeNames.Text.Html,
            StringComparison.OrdinalIgnoreCase
        );

    /// <summary>Whether the body begins with a tag.</summary>
    public static bool IsMarkup(ReadOnlySpan<byte> body)
    {
        var text = body.StartsWith(ByteOrderMark) ? body[ByteOrderMark.Length..] : body;
        return text.TrimStart(" \t\r\n"u8).StartsWith("<"u8);
    }
}
