/*
 * Every route ends up in ServeAsync: it reads the whole body, lets Run call the handler while
 * holding the gate, and writes the result once the gate is free. The handler and Run share one
 * Call, in which Authorize leaves the login for Run to record with the request. Refusals and
 * faults thrown by a handler become JSON errors in Run, so handlers simply throw. A new endpoint
 * should go through Map to get the same locking, error handling and recording.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Accounts;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Http;

/// <summary>
/// What all endpoints share: the bearer check, reading and writing JSON, running the handler under the gate, and
/// turning a refusal into a status with a message.
/// </summary>
internal sealed class Api
{
    public const int BodyLimitBytes = 64 * 1024;

    private const string BearerPrefix = "Bearer ";

    private readonly ConcurrentQueue<ReceivedRequest> requests = new();
    private readonly IEndpointRouteBuilder routes;
    private readonly Lock gate;
    private readonly Logins logins;
    private readonly Log log;

    public Api(IEndpointRouteBuilder routes, Lock gate, Logins logins, Log log)
    {
        (this.routes, this.gate, this.logins, this.log) = (routes, gate, logins, log);
        // The explicit pattern also catches paths that look like file names, such as /favicon.ico,
        // which the default fallback pattern leaves out. Throwing inside the handler gives unknown
        // paths the same JSON error and the same entry in Requests as any other refusal.
        routes.MapFallback(
            "{*path}",
            http =>
                ServeAsync(
                    http,
                    _ => throw new RefusalException("There is no such endpoint.", StatusCodes.Status404NotFound)
                )
        );
    }

    /// <summary>
    /// Copies the queue at the moment of the call, so a list already handed out does not grow with
    /// later requests.
    /// </summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    public void GetAnonymous(string path, Func<object> answer) => Map(HttpMethods.Get, path, _ => Json(answer()));

    /// <summary>
    /// Parsing happens inside the handler, so a malformed body is refused and recorded by Run like
    /// any other refusal.
    /// </summary>
    public void PostAnonymous<TRequest>(string path, Func<TRequest, object> answer)
        where TRequest : class => Map(HttpMethods.Post, path, call => Json(answer(Parse<TRequest>(call.Body))));

    public void PostAnonymous<TRequest>(string path, Action<TRequest> act)
        where TRequest : class => Map(HttpMethods.Post, path, call => Done(() => act(Parse<TRequest>(call.Body))));

    public void Get(string path, Func<Login, object> answer) =>
        Map(HttpMethods.Get, path, call => Json(answer(Authorize(call))));

    /// <summary>
    /// Arguments are evaluated from left to right, so the token is checked before the body is
    /// parsed. A bad token is therefore reported first, and a malformed body is still recorded
    /// under its sender's name.
    /// </summary>
    public void Post<TRequest>(string path, Action<Login, TRequest> act)
        where TRequest : class =>
        Map(HttpMethods.Post, path, call => Done(() => act(Authorize(call), Parse<TRequest>(call.Body))));

    public void Answer<TRequest>(string method, string path, Func<Login, TRequest, object> answer)
        where TRequest : class => Map(method, path, call => Json(answer(Authorize(call), Parse<TRequest>(call.Body))));

    /// <param name="read">Is given the part of the path that stands for <c>{id}</c>.</param>
    public void Download(string path, string contentType, Func<Login, string, byte[]> read) =>
        Map(
            HttpMethods.Get,
            path,
            call => Results.Bytes(read(Authorize(call), (string)call.Http.GetRouteValue("id")!), contentType)
        );

    /// <param name="open">Runs under the gate; the result that it returns is written outside it.</param>
    public void Stream(string path, Func<Login, IResult> open) =>
        Map(HttpMethods.Get, path, call => open(Authorize(call)));

    private static T Parse<T>(string body)
        where T : class
    {
        try
        {
            // The JSON literal null parses without an error but yields no object, so it is turned
            // into the same refusal as broken JSON.
            return WireJson.Read<T>(body) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new RefusalException("The request is malformed.");
        }
    }

    /// <summary>
    /// Serializes at once, while Run still holds the gate. The result then holds only text, and
    /// later changes to the game cannot leak into an answer that is still being sent.
    /// </summary>
    private static IResult Json(object record, int status = StatusCodes.Status200OK) =>
        Results.Text(JsonSerializer.Serialize(record, WireJson.Options), "application/json", Encoding.UTF8, status);

    private static IResult Done(Action act)
    {
        act();
        return Results.NoContent();
    }

    private static IResult Error(string message, int status) => Json(new ApiError { message = message }, status);

    private void Map(string method, string path, Func<Call, IResult> handle) =>
        routes.MapMethods(path, [method], http => ServeAsync(http, handle));

    private Login Authorize(Call call)
    {
        // A missing header becomes an empty string. "Bearer abc" yields "abc"; another scheme, or
        // "bearer" in lower case, yields an empty token.
        var header = call.Http.Request.Headers.Authorization.ToString();
        // The assignment happens only if Require returns, so a refused token leaves Login null.
        return call.Login = logins.Require(
            header.StartsWith(BearerPrefix, StringComparison.Ordinal) ? header[BearerPrefix.Length..] : ""
        );
    }

    private async Task ServeAsync(HttpContext http, Func<Call, IResult> handle)
    {
        IResult result;
        try
        {
            // The body is read before the lock is taken, since a lock cannot span an await and a
            // slow sender would hold up all other handlers.
            using var reader = new StreamReader(http.Request.Body);
            result = Run(new Call(http, await reader.ReadToEndAsync(http.RequestAborted)), handle);
        }
        catch (BadHttpRequestException problem)
        {
            // Reading failed before Run was reached, so this answer does not appear in Requests.
            result = Error("The request is too large or incomplete.", problem.StatusCode);
        }

        // Outside the gate, because an event stream keeps executing for as long as its client
        // stays connected.
        await result.ExecuteAsync(http);
    }

    private IResult Run(Call call, Func<Call, IResult> handle)
    {
        var request = call.Http.Request;
        // Recording happens under the same lock as handling, so the queue keeps the order in which
        // requests took effect.
        lock (gate)
        {
            IResult result;
            try
            {
                result = handle(call);
            }
            catch (RefusalException refusal)
            {
                result = Error(refusal.Message, refusal.Status);
            }
            catch (Exception fault)
            {
                // The full exception goes to the log and the client gets only a general message.
                // Changes the handler made before it failed are not rolled back.
                log.Write($"{request.Method} {request.Path} failed: {fault}");
                result = Error("The server has run into a fault.", StatusCodes.Status500InternalServerError);
            }

            // A result that exposes no status, such as EventStream, counts as 200. The value is
            // taken before the result is executed, so a failure while writing does not alter it.
            var status = (result as IStatusCodeHttpResult)?.StatusCode ?? StatusCodes.Status200OK;
            // Login stays set when a handler refuses after the token check, so refused orders are
            // recorded with name and body too.
            var (username, body) = call.Login is { } login ? (login.Player.Username, call.Body) : ("", "");
            requests.Enqueue(new ReceivedRequest(request.Method, request.Path, username, body, status));
            return result;
        }
    }

    private sealed record Call(HttpContext Http, string Body)
    {
        public Login? Login { get; set; }
    }
}
