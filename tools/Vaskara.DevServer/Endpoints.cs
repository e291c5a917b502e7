using Vaskara.Core.Contracts;
using Vaskara.DevServer.Accounts;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Http;
using Vaskara.DevServer.Rooms;

namespace Vaskara.DevServer;

/// <summary>The server's whole interface: which path does what.</summary>
internal static class Endpoints
{
    public static void Map(Api api, World world, TimeProvider time)
    {
        api.GetAnonymous("/health", () => new HealthResponse { status = "ok", release = Release.Version });
        api.GetAnonymous("/api/version", Release.Describe);
        api.Stream("/api/events", login => new EventStream(login, world.Gate, world.Events, world.Room, time));
        MapAccount(api, world);
        MapRoomAndBooks(api, world);
        MapBattles(api, world);
    }

    private static void MapAccount(Api api, World world)
    {
        var accounts = world.Accounts;
        api.PostAnonymous<RegisterRequest>("/api/auth/register", accounts.Register);
        api.PostAnonymous<ResendVerificationRequest>(
            "/api/auth/resend-verification",
            request => accounts.ResendVerification(request.email)
        );
        api.PostAnonymous<VerifyEmailRequest>(
            "/api/auth/verify-email",
            request => Welcome(world, accounts.Verify(request))
        );
        api.PostAnonymous<LoginRequest>("/api/auth/login", request => Welcome(world, accounts.Authenticate(request)));
        api.PostAnonymous<ForgotPasswordRequest>(
            "/api/auth/forgot-password",
            request => accounts.SendResetCode(request.email)
        );
        api.PostAnonymous<ResetPasswordRequest>("/api/auth/reset-password", accounts.ResetPassword);
        api.Post<ChangelogAckRequest>(
            "/api/changelog/ack",
            (login, request) => login.Account.ReadReleaseNotes = request.version
        );
        api.Post<LogoutRequest>(
            "/api/auth/logout",
            (login, _) =>
            {
                world.Room.Leave(login.Player);
                world.Logins.Close(login);
                world.Log.Write($"{login.Player.Username} logs out");
            }
        );
    }

    private static void MapRoomAndBooks(Api api, World world)
    {
        var room = world.Room;
        api.Post<EnterRoomRequest>(
            "/api/rooms/enter",
            (login, _) =>
            {
                world.Arena.Withdraw(login.Player);
                room.Return(login.Player);
                room.Enter(login.Player);
            }
        );
        api.Post<LeaveRoomRequest>("/api/rooms/leave", (login, _) => room.Leave(login.Player));
        api.Get("/api/rooms/current/users", _ => room.List());
        api.Post<SendChatRequest>(
            "/api/rooms/current/chat",
            (login, request) => room.Say(login.Player, request.message)
        );
        api.Get("/api/books", login => world.Library.List(login.Player));
        api.Answer<SaveAccountBookRequest>(
            HttpMethods.Put,
            "/api/books",
            (login, request) => world.Library.Save(login.Player, request)
        );
    }

    private static void MapBattles(Api api, World world)
    {
        var arena = world.Arena;
        api.Answer<StartBattleRequest>(
            HttpMethods.Post,
            "/api/battles/start",
            (login, request) => arena.Start(login.Player, request)
        );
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
        api.Post<QuitBattleRequest>("/api/battles/quit", (login, _) => arena.Find(login.Player)?.Quit(login.Player));
        api.Get("/api/replays", login => world.Replays.List(login.Player));
        api.Download(
            "/api/replays/{id}",
            "application/vnd.vaskara.replay+gzip",
            (login, id) => world.Replays.Read(login.Player, id)
        );
    }

    private static AuthResponse Welcome(World world, Account account)
    {
        var battle = world.Arena.Find(account.Player)?.Snapshot();
        var notes = world.Catalogue.ReleaseNotes;
        world.Log.Write($"{account.Player.Username} logs in");
        return new AuthResponse
        {
            token = world.Logins.Open(account).Token,
            user = account.ToDto(),
            state =
                battle is not null ? new() { location = "battle", battleId = battle.id }
                : world.Room.Holds(account.Player) ? new() { location = "room", roomId = Room.Id }
                : new() { location = "main_menu" },
            battle = battle,
            unitTemplates = world.Catalogue.Units,
            pendingChangelog = account.ReadReleaseNotes == notes.version ? null : notes,
        };
    }
}
