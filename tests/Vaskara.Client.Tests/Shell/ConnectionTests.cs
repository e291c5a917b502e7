/*
 * Follows a player's connection from login to logout, through broken event streams, refused tokens
 * and exits. The tests act through the user interface and then read the requests that the scripted
 * server has recorded, mostly to see which of them carry the bearer token. Replies are rescripted
 * in mid-test, and a new script affects only requests that arrive after it. RefusedIn brings a
 * game to the place where its token is refused, and BreakStream leaves a game waiting to
 * reconnect. Game time moves on in explicit steps, so delays are tested without real waiting.
 */
using Vaskara.Client.Tests.Battle;
using Vaskara.Client.Tests.Books;
using Vaskara.Client.Tests.Faults;
using Vaskara.Client.Tests.Views;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using static Vaskara.Client.Tests.Battle.BattleRecords;
using static Vaskara.Client.Tests.ScriptedServer;

namespace Vaskara.Client.Tests.Shell;

public sealed class ConnectionTests
{
    private const string LogoutPath = "/api/auth/logout";
    private const string Bearer = "Bearer " + Token;
    private const string Unauthorized = "401 Unauthorized";
    private const string QuitPath = "/api/battles/quit";

    /// <summary>
    /// The reply holds a battle in all five cases, so the location decides first, and it is
    /// compared with case: "Battle" and "ROOM" fall back to the main menu. Even "battle" needs both
    /// book choices; with the list cut to one, the player lands in the menu as well.
    /// </summary>
    [Theory]
    [InlineData("room", 2, "Room - Mira")]
    [InlineData("battle", 2, "Reconnected to battle.")]
    [InlineData("battle", 1, "MAIN MENU")]
    [InlineData("Battle", 2, "MAIN MENU")]
    [InlineData("ROOM", 2, "MAIN MENU")]
    public void A_login_leads_to_where_the_server_says_the_player_is(string location, int chosenBooks, string mark)
    {
        var battle = BattleRecords.Snapshot();
        battle.bookChoices = battle.bookChoices[..chosenBooks];
        var auth = Auth with
        {
            state = new() { location = location },
            battle = battle,
        };

        using var game = TestGame.LoggedIn(new() { Script = server => server.Answer(LoginPath, auth) });

        game.Sees(mark);
    }

    [Fact]
    public void A_broken_stream_is_opened_again_two_seconds_later()
    {
        using var game = TestGame.InRoom();
        BreakStream(game);

        // The two steps straddle the delay: at 1.9 seconds the client must still be waiting, and
        // at 2.1 the new stream is due.
        game.Advance(1.9);
        Assert.True(game.App.Services.Events.IsReconnecting);
        game.Advance(0.2);
        game.WaitForEventStream();

        Assert.Equal(Bearer, game.Request(EventsPath, 2).Headers["Authorization"]);
        // A new request alone would not show that the client listens to the new stream, so an
        // event has to come through it as well.
        game.Push(
            new ServerEvent
            {
                type = "user_joined",
                user = new() { id = "a", username = "Ada" },
            }
        );
        game.Sees("Ada");
    }

    [Fact]
    public void A_stream_that_broke_before_the_logout_stays_closed()
    {
        using var game = TestGame.LoggedIn();
        BreakStream(game);

        game.Click("Log out");
        // Three seconds outlast the two-second delay. A reopening that survived the logout would
        // fall due here, while there is no token, and would show up below as a stream request
        // without an Authorization header.
        game.Advance(3);
        game.WaitForReplies();
        game.LogIn();

        Assert.All(game.Server.RequestsTo(EventsPath), stream => Assert.Contains("Authorization", stream.Headers));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Logging_out_gives_up_token_and_stream_without_waiting(bool authored)
    {
        using var game = TestGame.LoggedIn(AuthoredFrontend.If(authored));
        // With the reply held back, the login screen can only appear if the client does not wait
        // for the logout to be answered.
        game.Server.Hold(LogoutPath);

        game.Click("Log out");

        game.Sees("ZURICH SERVER");
        Assert.Equal(Bearer, game.Request(LogoutPath).Headers["Authorization"]);
        game.Request(EventsPath).AssertClientHangsUp();
        game.Request(LogoutPath).Answer("{}");
        game.LogIn();
        // The second login must go out bare, which shows that the old token was dropped and not
        // just hidden from view.
        Assert.DoesNotContain("Authorization", game.Request(LoginPath, 2).Headers);
    }

    [Theory]
    [InlineData("main menu", "Session expired.")]
    [InlineData("room", "Session expired.")]
    [InlineData("book choice", "Session expired.")]
    [InlineData("battle", "Session expired.")]
    [InlineData("event stream", "You are not logged in.")]
    public void A_session_that_the_server_has_forgotten_ends_as_a_logout_does_with_the_servers_word(
        string place,
        string message
    )
    {
        using var game = RefusedIn(place);

        game.Sees(message);
        game.Sees("ZURICH SERVER");
        Assert.Equal("Mira", game.Field("Username or email").Text);
        Assert.Null(game.App.Services.Api.AuthToken);
        Assert.Equal(Bearer, game.Request(LogoutPath).Headers["Authorization"]);
        // Takes the latest stream, because the "event stream" case has requested more than one.
        game.Server.RequestsTo(EventsPath)[^1].AssertClientHangsUp();
        // Counted before the three seconds pass, so that a reconnect after the forced logout would
        // raise the number.
        var streams = game.Server.RequestsTo(EventsPath).Count;
        game.Advance(3);
        game.WaitForReplies();
        Assert.Equal(streams, game.Server.RequestsTo(EventsPath).Count);
    }

    [Fact]
    public void No_password_or_token_reaches_the_log_even_when_things_go_wrong()
    {
        const string Password = "open sesame";
        using var game = TestGame.AtLogin(new() { Secrets = new() { RefusesToSave = true } });

        game.Click("Save password");
        game.LogIn("Mira", Password);
        BreakStream(game);
        game.Click("Log out");
        game.WaitForReplies();

        var log = string.Join('\n', game.Log.Lines);
        // Proves that the failing save really happened and was logged; without this, the check for
        // secrets could pass on a log that never came near them.
        Assert.Contains("Could not save the login", log);
        Assert.All([Password, Token], secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void Quitting_from_the_room_logs_out_once()
    {
        using var game = TestGame.InRoom();

        game.Click("Quit game");
        Assert.True(game.Host.HasQuit);
        game.WaitForReplies();
        // Disposing the stage logs a player out too, as the next test shows, so after "Quit game"
        // it must not send a second request.
        game.Stage.Dispose();

        Assert.Equal(Bearer, Assert.Single(game.Server.RequestsTo(LogoutPath)).Headers["Authorization"]);
    }

    [Fact]
    public void Shutting_down_logs_the_player_out_though_no_frame_follows()
    {
        using var game = TestGame.LoggedIn();

        game.Stage.Dispose();

        game.Request(EventsPath).AssertClientHangsUp();
        Assert.Equal(Bearer, game.Request(LogoutPath).Headers["Authorization"]);
    }

    /// <summary>Has the server refuse the token of a player who acts in <paramref name="place"/>.</summary>
    private static TestGame RefusedIn(string place)
    {
        var expired = WireJson.Write(new ApiError { message = "Session expired." });
        switch (place)
        {
            case "main menu":
                var inMenu = TestGame.LoggedIn();
                inMenu.Server.AnswerRaw("/api/rooms/enter", expired, Unauthorized);
                inMenu.Click("Fighting room");
                return inMenu;
            case "room":
                var inRoom = TestGame.InRoom();
                inRoom.Server.AnswerRaw("/api/rooms/current/chat", expired, Unauthorized);
                inRoom.Fill("Message", "Anyone?");
                inRoom.Press(Key.Enter);
                return inRoom;
            case "book choice":
                var choosing = TestGame.BeforeBattle();
                choosing.Server.Answer(BookSteps.BooksPath, new BooksResponse());
                choosing.Push(BattleEvents.Started(Snapshot(Unit(Ada, 7), Unit(Bea, 8))));
                // Waits until the empty list is on screen, so that the click on "Quit" comes from
                // the book choice.
                choosing.Sees("No books available.");
                choosing.Server.AnswerRaw(QuitPath, expired, Unauthorized);
                choosing.Click("Quit");
                return choosing;
            case "battle":
                var fighting = TestGame.InBattle(Unit(Ada, 7), Unit(Bea, 8));
                fighting.Server.AnswerRaw(QuitPath, expired, Unauthorized);
                fighting.Click("Quit");
                return fighting;
            default:
                var listening = TestGame.InRoom();
                // The stream already open is untouched by this script; the refusal meets the next
                // request, after the break. It does not send the "Session expired." record, hence
                // the different text expected for this place.
                listening.Server.AnswerRaw(EventsPath, "", Unauthorized);
                BreakStream(listening);
                listening.LetReconnect();
                return listening;
        }
    }

    private static void BreakStream(TestGame game)
    {
        // Dropping the stream happens on the server's side, and the client notices in its own
        // time. Waiting for IsReconnecting gives callers a known point from which to advance the
        // clock or log out.
        game.Server.DropEventStream();
        game.WaitUntil(() => game.App.Services.Events.IsReconnecting);
    }
}
