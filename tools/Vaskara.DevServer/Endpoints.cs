/*
 * Ties each path to the part of the world that serves it. Map registers the general paths itself
 * and leaves accounts, room and books, and battles to one helper each. The handlers only pick
 * values from the login and the request and pass them on; the rules are applied behind them. Paths
 * registered through an Anonymous method get no login, while the others take the player from the
 * login.
 */
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Http;

namespace Vaskara.DevServer;

/// <summary>The server's whole interface: which path does what.</summary>
internal static class Endpoints
{
    public static void Map(Api api, World world, TimeProvider time)
    {
        api.GetAnonymous("/health", () => new HealthResponse { status = "ok", release = Release.Version });
        api.GetAnonymous("/api/version", Release.Describe);
        // Each login that opens the stream gets an EventStream of its own, while the gate, the
        // event hub and the room are the world's shared ones.
        api.Stream("/api/events", login => new EventStream(login, world.Gate, world.Events, world.Room, time));
        MapAccount(api, world);
        MapRoomAndBooks(api, world);
        MapBattles(api, world);
    }

    private static void MapAccount(Api api, World world)
    {
        var (accounts, reception) = (world.Accounts, world.Reception);
        api.PostAnonymous<RegisterRequest>("/api/auth/register", accounts.Register);
        api.PostAnonymous<ResendVerificationRequest>(
            "/api/auth/resend-verification",
            request => accounts.ResendVerification(request.email)
        );
        // Verify's result goes straight to LogIn, as Authenticate's does below, so a verified
        // player need not send the password again.
        api.PostAnonymous<VerifyEmailRequest>(
            "/api/auth/verify-email",
            request => reception.LogIn(accounts.Verify(request))
        );
        api.PostAnonymous<LoginRequest>("/api/auth/login", request => reception.LogIn(accounts.Authenticate(request)));
        api.PostAnonymous<ForgotPasswordRequest>(
            "/api/auth/forgot-password",
            request => accounts.SendResetCode(request.email)
        );
        api.PostAnonymous<ResetPasswordRequest>("/api/auth/reset-password", accounts.ResetPassword);
        api.Post<ChangelogAckRequest>(
            "/api/changelog/ack",
            (login, request) => login.Account.ReadReleaseNotes = request.version
        );
        api.Post<LogoutRequest>("/api/auth/logout", (login, _) => reception.LogOut(login));
    }

    private static void MapRoomAndBooks(Api api, World world)
    {
        var room = world.Room;
        // Entering goes through the Reception, whereas leaving calls the room directly. Neither
        // handler reads the body, as the login already tells who the player is.
        api.Post<EnterRoomRequest>("/api/rooms/enter", (login, _) => world.Reception.EnterRoom(login.Player));
        api.Post<LeaveRoomRequest>("/api/rooms/leave", (login, _) => room.Leave(login.Player));
        api.Get("/api/rooms/current/users", _ => room.List());
        api.Post<SendChatRequest>(
            "/api/rooms/current/chat",
            (login, request) => room.Say(login.Player, request.message)
        );
        api.Get("/api/books", login => world.Library.List(login.Player));
        // One path saves new and existing books alike: Library.Save takes an empty bookId for a
        // new book and looks up any other on the player's shelf.
        api.Answer<SaveAccountBookRequest>(
            HttpMethods.Put,
            "/api/books",
            (login, request) => world.Library.Save(login.Player, request)
        );
    }

    /// <summary>
    /// A battle is looked up by the player who is logged in, not by an id from the request.
    /// </summary>
    private static void MapBattles(Api api, World world)
    {
        var arena = world.Arena;
        api.Answer<StartBattleRequest>(
            HttpMethods.Post,
            "/api/battles/start",
            (login, request) => arena.Start(login.Player, request)
        );
        // The book is sought on the player's own shelf, so the id of someone else's book is
        // refused with status 404 before OpenBook runs.
        api.Answer<SelectBattleBookRequest>(
            HttpMethods.Post,
            "/api/battles/book",
            (login, request) =>
                arena.MatchOf(login.Player).OpenBook(login.Player, world.Library.Find(login.Player, request.bookId))
        );
        api.Post<SummonUnitRequest>(
            "/api/battles/summon",
            (login, request) => arena.MatchOf(login.Player).Summon(login.Player, request)
        );
        api.Post<BattleActionRequest>(
            "/api/battles/action",
            (login, request) => arena.MatchOf(login.Player).Act(login.Player, request)
        );
        // These two may cross the end of the battle on the wire, which is no fault of the sender.
        api.Post<QuitBattleRequest>("/api/battles/tick", (login, _) => arena.Find(login.Player)?.CheckTurnClock());
        // Where Find gives null, the ?. skips the call and the request has no effect. Summon and
        // action use MatchOf instead, with no such allowance for a missing battle.
        api.Post<QuitBattleRequest>("/api/battles/quit", (login, _) => arena.Find(login.Player)?.Quit(login.Player));
        api.Get("/api/replays", login => world.Replays.List(login.Player));
        // The id comes from the path, and the player is passed along with it, so Read knows who is
        // asking.
        api.Download(
            "/api/replays/{id}",
            "application/vnd.vaskara.replay+gzip",
            (login, id) => world.Replays.Read(login.Player, id)
        );
    }
}
