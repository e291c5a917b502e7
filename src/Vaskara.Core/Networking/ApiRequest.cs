/*
 * Holds the method, address, token, accepted type and JSON body of one request, and builds a new
 * HttpRequestMessage from them on each call of ToMessage.
 */
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;

namespace Vaskara.Core.Networking;

/// <summary>All that one request sends, fixed on the frame thread before the transfer begins.</summary>
internal sealed class ApiRequest(HttpMethod method, string url)
{
    /// <summary>The bearer token; null or empty sends no authorisation.</summary>
    public string? Token { get; init; }

    public string? Accept { get; init; }

    /// <summary>
    /// Null sends no content at all, while an empty string still sends a body of zero bytes.
    /// </summary>
    public string? JsonBody { get; init; }

    public HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(method, url);
        if (JsonBody is not null)
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(JsonBody));
            // ByteArrayContent sets no content type by itself, so without this line the JSON would
            // go out unlabelled.
            message.Content.Headers.ContentType = new MediaTypeHeaderValue(MediaTypeNames.Application.Json);
        }

        if (Accept is not null)
        {
            message.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue(Accept));
        }

        AddAuthorization(message);
        return message;
    }

    private void AddAuthorization(HttpRequestMessage message)
    {
        if (!string.IsNullOrEmpty(Token))
        {
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Token);
        }
    }
}
