using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Core.Networking;

/// <summary>How a transfer ended.</summary>
/// <param name="Error">What went wrong with the transfer or its status; null for a status from 200 to 299.</param>
internal sealed record HttpAnswer(byte[] Body, string? Error)
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>What a request reports when its answer came but could not be taken in.</summary>
    public const string UnreadableAnswer = "The server's answer could not be read.";

    /// <summary>The status that the server answered with; null if no answer came.</summary>
    public HttpStatusCode? Status { get; init; }

    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart(ByteOrderMark);

    /// <summary>
    /// A failure's text is the server's message, else an answer that is not JSON, else the error, kept to one line
    /// (<see cref="OutsideText.Line"/>) since it holds what the answer sent. It never throws: an answer that cannot be
    /// taken in at all is a failure too.
    /// </summary>
    /// <param name="logger">Told the fault, if the answer cannot be taken in.</param>
    public ApiResult ToApiResult(ILogger logger)
    {
        try
        {
            return Error is null ? ApiResult.Ok(Text) : ApiResult.Fail(OutsideText.Line(FailureMessage()));
        }
        catch (Exception failure)
        {
            logger.LogError(failure, "An answer could not be taken in.");
            return ApiResult.Fail(string.IsNullOrEmpty(Error) ? UnreadableAnswer : OutsideText.Line(Error));
        }
    }

    private string FailureMessage()
    {
        var message = ReadServerMessage(Text) is { Length: > 0 } serverMessage ? serverMessage : Error!;
        return message.Length > 0 ? message : "Request failed.";
    }

    private static string? ReadServerMessage(string text)
    {
        try
        {
            return WireJson.Read<ApiError>(text)?.message;
        }
        catch (JsonException)
        {
            return text;
        }
    }
}
