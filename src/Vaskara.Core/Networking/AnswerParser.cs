/*
 * Turns an ApiResult into the typed result that the caller of a request receives. Each parse
 * method asks Read for a payload of its own type and wraps it in Ok; when there is none, Failure
 * picks the message for Fail. ApiClient runs these methods on a pool thread, so they must not
 * touch anything that belongs to the frame thread. The parser holds no state but its logger, so
 * the calls need no order.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>
/// Turns a plain result into a typed one, which fails if the answer holds no usable payload. None of them throws.
/// </summary>
internal sealed class AnswerParser(ILogger logger)
{
    /// <summary>
    /// Stricter than the other parsers: a payload that was read still fails if the token or the
    /// user's id is null or empty, or the user is missing. A successful answer with the token ""
    /// thus ends as "Server returned an invalid auth response."
    /// </summary>
    public AuthResult ParseAuthResponse(ApiResult result) =>
        Read<AuthResponse>(result) is { token.Length: > 0, user.id.Length: > 0 } auth
            ? AuthResult.Ok(auth)
            : AuthResult.Fail(Failure(result, "Server returned an invalid auth response."));

    public RegistrationResult ParseRegistrationResponse(ApiResult result) =>
        Read<RegistrationPendingResponse>(result) is { } registration
            ? RegistrationResult.Ok(registration)
            : RegistrationResult.Fail(Failure(result, "Server returned an invalid registration response."));

    public LobbyResult ParseLobbyResponse(ApiResult result) =>
        Read<LobbyUsersResponse>(result) is { } lobby
            ? LobbyResult.Ok(lobby)
            : LobbyResult.Fail(Failure(result, "Server returned an invalid room response."));

    public BattleResult ParseBattleResponse(ApiResult result) =>
        Read<BattleDto>(result) is { } battle
            ? BattleResult.Ok(battle)
            : BattleResult.Fail(Failure(result, "Server returned an invalid battle response."));

    public BooksResult ParseBooksResponse(ApiResult result) =>
        Read<BooksResponse>(result) is { } books
            ? BooksResult.Ok(books)
            : BooksResult.Fail(Failure(result, "Server returned an invalid books response."));

    public AccountBookResult ParseAccountBookResponse(ApiResult result) =>
        Read<AccountBookDto>(result) is { } book
            ? AccountBookResult.Ok(book)
            : AccountBookResult.Fail(Failure(result, "Server returned an invalid book response."));

    public BattleBookSelectionResult ParseBattleBookSelectionResponse(ApiResult result) =>
        Read<BattleBookSelectionResponse>(result) is { } selection
            ? BattleBookSelectionResult.Ok(selection)
            : BattleBookSelectionResult.Fail(Failure(result, "Server returned an invalid book selection response."));

    public ReplayListResult ParseReplayListResponse(ApiResult result) =>
        Read<ReplayListResponse>(result) is { } list
            ? ReplayListResult.Ok(list)
            : ReplayListResult.Fail(Failure(result, "Server returned an invalid replay list."));

    /// <returns>The payload, or null if the result failed or its answer cannot be read, for whatever reason.</returns>
    private T? Read<T>(ApiResult result)
        where T : class
    {
        try
        {
            // The body of a failed result is not read as a payload.
            return result.Success ? WireJson.Read<T>(result.Body) : null;
        }
        catch (JsonException)
        {
            // Malformed JSON counts as a bad answer and is not logged, unlike the failures below.
            return null;
        }
        catch (Exception failure)
        {
            // Whatever else goes wrong, the request still ends with a message.
            logger.LogError(failure, "An answer could not be read.");
            return null;
        }
    }

    /// <summary>
    /// Called once no usable payload was found, so Success here means that the body was at fault;
    /// otherwise the result's own error message is passed on.
    /// </summary>
    private static string Failure(ApiResult result, string invalidAnswer) =>
        result.Success ? invalidAnswer : result.ErrorMessage;
}
