using System.Collections;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Networking;

/// <summary>What each operation puts on the wire, and what it makes of an answer that it cannot use.</summary>
public sealed class EndpointTests : IDisposable
{
    private static readonly SaveAccountBookRequest NewBook = new()
    {
        bookTemplateId = 5_000_000_000,
        slotIndex = 2,
        customName = "Bones",
        units =
        [
            new()
            {
                bookLevel = 1,
                slotIndex = 12,
                unitCode = "ghoul",
                quantity = 3,
            },
        ],
    };

    private static readonly Dictionary<string, Endpoint> Endpoints = new()
    {
        ["Register"] = new(
            (api, done) => api.Register("ann", "a@b.c", " pw", done),
            "POST /api/auth/register",
            """{"username":"ann","email":"a@b.c","password":" pw","client":{"version":"1.2.3","protocolVersion":2}}""",
            "registration response"
        ),
        ["VerifyEmail"] = new(
            (api, done) => api.VerifyEmail("a@b.c", "42", done),
            "POST /api/auth/verify-email",
            """{"email":"a@b.c","code":"42","client":{"version":"1.2.3","protocolVersion":2}}""",
            "auth response"
        ),
        ["ResendVerification"] = new(
            (api, done) => api.ResendVerification("a@b.c", done),
            "POST /api/auth/resend-verification",
            """{"email":"a@b.c"}""",
            "registration response"
        ),
        ["RequestPasswordReset"] = new(
            (api, done) => api.RequestPasswordReset("a@b.c", done),
            "POST /api/auth/forgot-password",
            """{"email":"a@b.c"}"""
        ),
        ["ResetPassword"] = new(
            (api, done) => api.ResetPassword("a@b.c", "42", "new", done),
            "POST /api/auth/reset-password",
            """{"email":"a@b.c","code":"42","newPassword":"new"}"""
        ),
        ["Login"] = new(
            (api, done) => api.Login("ann", "pw", done),
            "POST /api/auth/login",
            """{"usernameOrEmail":"ann","password":"pw","client":{"version":"1.2.3","protocolVersion":2}}""",
            "auth response"
        ),
        ["Logout"] = new((api, done) => api.Logout("", done), "POST /api/auth/logout", "{}"),
        ["AcknowledgeChangelog"] = new(
            (api, done) => api.AcknowledgeChangelog("1.1", done),
            "POST /api/changelog/ack",
            """{"version":"1.1"}"""
        ),
        ["EnterRoom"] = new((api, done) => api.EnterRoom(done), "POST /api/rooms/enter", "{}"),
        ["LeaveRoom"] = new((api, done) => api.LeaveRoom(done), "POST /api/rooms/leave", "{}"),
        ["GetRoomUsers"] = new(
            (api, done) => api.GetRoomUsers(done),
            "GET /api/rooms/current/users",
            "",
            "room response"
        ),
        ["SendChat"] = new(
            (api, done) => api.SendChat("Grüß \"dich\" <3", done),
            "POST /api/rooms/current/chat",
            """{"message":"Grüß \"dich\" <3"}"""
        ),
        ["GetBooks"] = new((api, done) => api.GetBooks(done), "GET /api/books", "", "books response"),
        ["SaveBook"] = new(
            (api, done) => api.SaveBook(NewBook, done),
            "PUT /api/books",
            """{"bookId":"","bookTemplateId":5000000000,"slotIndex":2,"customName":"Bones","units":["""
                + """{"bookLevel":1,"slotIndex":12,"unitCode":"ghoul","quantity":3}]}""",
            "book response"
        ),
        ["StartBattle"] = new(
            (api, done) => api.StartBattle("bob", true, done),
            "POST /api/battles/start",
            """{"opponentId":"bob","asDefender":true}""",
            "battle response"
        ),
        ["SelectBattleBook"] = new(
            (api, done) => api.SelectBattleBook("b1", done),
            "POST /api/battles/book",
            """{"bookId":"b1"}""",
            "book selection response"
        ),
        ["QuitBattle"] = new((api, done) => api.QuitBattle(done), "POST /api/battles/quit", "{}"),
        ["SummonUnit"] = new(
            (api, done) => api.SummonUnit(4, "ghoul", 7, done),
            "POST /api/battles/summon",
            """{"cellIndex":4,"unitType":"ghoul","slotIndex":7}"""
        ),
        ["Skip"] = new(
            (api, done) => api.BattleAction("skip", done),
            "POST /api/battles/action",
            """{"action":"skip","targetOwnerId":"","targetCellIndex":-1,"destinationCellIndex":-1}"""
        ),
        ["Skill"] = new(
            (api, done) => api.BattleActionAtCell("bite", "bob", 0, done),
            "POST /api/battles/action",
            """{"action":"bite","targetOwnerId":"bob","targetCellIndex":0,"destinationCellIndex":-1}"""
        ),
        ["Move"] = new(
            (api, done) => api.BattleActionAtCell("move", "ann", 2, 5, done),
            "POST /api/battles/action",
            """{"action":"move","targetOwnerId":"ann","targetCellIndex":2,"destinationCellIndex":5}"""
        ),
        ["BattleTick"] = new((api, done) => api.BattleTick(done), "POST /api/battles/tick", "{}"),
        ["GetReplays"] = new((api, done) => api.GetReplays(done), "GET /api/replays", "", "replay list"),
    };

    private readonly LoopbackServer server = new();

    public static TheoryData<string> Names => [.. Endpoints.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_request_is_exact(string name)
    {
        var endpoint = Endpoints[name];
        server.Api.AuthToken = "secret";
        var headers = new Dictionary<string, string> { ["Authorization"] = "Bearer secret" };
        if (endpoint.Body.Length > 0)
        {
            headers["Content-Type"] = headers["Accept"] = "application/json";
        }

        var result = Serve(
            endpoint,
            request =>
            {
                Assert.Equal((endpoint.Target, endpoint.Body), (request.Target, request.Body));
                Assert.Equal(headers, request.Headers);
                request.Answer("""{"token":"t","user":{"id":"u"}}""");
            }
        );

        Assert.Equal((true, ""), (result.Success, result.ErrorMessage));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void An_unusable_answer_fails_exactly_the_requests_that_need_a_payload(string name)
    {
        var endpoint = Endpoints[name];
        foreach (var answer in new[] { "", "null", "<html>", "[]" })
        {
            var result = Serve(endpoint, request => request.Answer(answer));

            Assert.Equal(
                endpoint.Payload is null
                    ? (true, answer, "")
                    : (false, "", $"Server returned an invalid {endpoint.Payload}."),
                (result.Success, result.Body, result.ErrorMessage)
            );
        }
    }

    public void Dispose() => server.Dispose();

    private ApiResult Serve(Endpoint endpoint, Action<Exchange> respond) =>
        server.Serve<ApiResult>(done => endpoint.Start(server.Api, done), respond);

    private sealed record Endpoint(
        Func<ApiClient, Action<ApiResult>, IEnumerator> Start,
        string Target,
        string Body,
        string? Payload = null
    );
}
