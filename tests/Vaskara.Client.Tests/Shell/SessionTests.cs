/*
 * Checks that nothing left over from one player's session touches the next. Three tests share a
 * pattern: leave something of Ada's or Mira's pending, log out, log in as Carl, let the old reply
 * or delay come due, and look at what Carl sees or sends. This works because a held request stays
 * open and can be answered through its own Exchange long after its path has a new script. The last
 * test has no second player and follows a login that is overtaken by the exit.
 */
using Vaskara.Client.Tests.Battle;
using Vaskara.Client.Tests.Books;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using Vaskara.Testing;
using static Vaskara.Client.Tests.Battle.BattleEvents;
using static Vaskara.Client.Tests.Battle.BattleRecords;
using static Vaskara.Client.Tests.ScriptedServer;

namespace Vaskara.Client.Tests.Shell;

/// <summary>
/// A player plays and logs out, and Carl logs in on the same machine while their answers are still on their way.
/// </summary>
public sealed class SessionTests
{
    private const string LogoutPath = "/api/auth/logout";
    private const string ChatPath = "/api/rooms/current/chat";
    private const string CarlsToken = "token-carl";

    /// <summary>
    /// The titles differ so that the screen and the chosen id tell whose list was used.
    /// </summary>
    private static readonly AccountBookDto Psalter = new() { id = "psalter", customName = "Psalter" };
    private static readonly AccountBookDto Hymnal = new() { id = "hymnal", customName = "Hymnal" };

    [Fact]
    public void A_late_list_of_books_of_the_last_player_never_reaches_the_next_players_choice()
    {
        using var game = TestGame.BeforeBattle();
        game.Server.Hold(BookSteps.BooksPath);
        game.Push(Started(Snapshot(Unit(Ada, 7), Unit(Bea, 8))));
        game.Sees("Loading books...");
        // Keeps hold of the unanswered request. The script set for Carl below serves later
        // requests only, so this one can still be answered after him.
        var adasBooks = game.Request(BookSteps.BooksPath);
        game.Server.AnswerRaw("/api/battles/quit", "{}");
        game.Click("Quit");
        LogOutFromRoom(game);

        LogInAsCarl(game, "room");
        game.Server.Answer(BookSteps.BooksPath, new BooksResponse { books = [Hymnal] });
        game.Push(Started(CarlsBattle));
        game.Sees("Choose a book to open.");
        // Sent only once Carl's choice is on screen, where a reply applied without regard to its
        // session would replace his list.
        adasBooks.Answer(WireJson.Write(new BooksResponse { books = [Psalter] }));
        game.WaitForReplies();

        game.DoesNotSee("PSALTER");
        game.Click("Hymnal");
        var choice = game.Request("/api/battles/book");
        // The request must name Carl's book and carry his token; a clean screen alone would not
        // show that.
        Assert.Equal("""{"bookId":"hymnal"}""", choice.Body);
        Assert.Equal("Bearer " + CarlsToken, choice.Headers["Authorization"]);
    }

    [Fact]
    public void A_late_refusal_of_the_last_players_chat_line_is_not_shown_in_the_next_players_room()
    {
        using var game = TestGame.InRoom();
        game.Server.Hold(ChatPath);
        game.Fill("Message", "Anyone?");
        game.Press(Key.Enter);
        var line = game.Request(ChatPath);
        LogOutFromRoom(game);

        LogInAsCarl(game, "room");
        game.Sees("Room - Carl");
        // Refuses the old line while Carl is in a room of his own, the screen on which such a
        // message would appear.
        line.Answer(WireJson.Write(new ApiError { message = "You are muted." }), "400 Bad Request");
        game.WaitForReplies();

        game.DoesNotSee("You are muted.");
    }

    [Fact]
    public void A_reopening_due_for_the_last_players_stream_leaves_the_next_players_stream_alone()
    {
        using var game = TestGame.InRoom();
        game.Server.DropEventStream();
        game.WaitUntil(() => game.App.Services.Events.IsReconnecting);
        LogOutFromRoom(game);

        LogInAsCarl(game, "room");
        game.Sees("Room - Carl");

        // The room's list, once it has come, replaces the rows that events have added.
        game.Sees("player(s) online");
        // Passes the moment at which the broken stream was due to reopen, two seconds after the
        // break.
        game.Advance(3);

        // One stream for the first player and one for Carl; a third would be the stale reopening.
        Assert.Equal(2, game.Server.RequestsTo(EventsPath).Count);
        game.Push(
            new ServerEvent
            {
                type = "user_joined",
                user = new() { id = "dora", username = "Dora" },
            }
        );
        game.Sees("Dora");
    }

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("401 Unauthorized", false)]
    public async Task A_login_still_on_its_way_at_exit_has_its_session_closed_if_it_is_answered_in_time(
        string status,
        bool opensSession
    )
    {
        using var game = TestGame.AtLogin();
        game.Server.Hold(LoginPath);
        game.SubmitLogin("Mira", "secret");
        var login = game.Request(LoginPath);
        game.Click("Exit game");
        Assert.True(game.Host.HasQuit);

        // The stage is not stepped again: no frame follows an exit.
        var shutdown = Task.Run(game.Stage.Dispose);
        login.Answer(WireJson.Write(Auth with { token = "late" }), status);
        // Throws if the shutdown outlasts the test's patience, so a hang becomes a failure.
        await shutdown.WaitAsync(Waiting.Patience);

        // The body holds the token "late" in both cases, so the status alone decides: 200 opens a
        // session that must be closed with that token, and 401 leaves nothing to close.
        string[] closed = opensSession ? ["Bearer late"] : [];
        Assert.Equal(closed, game.Server.RequestsTo(LogoutPath).Select(logout => logout.Headers["Authorization"]));
    }

    /// <summary>
    /// Has its own id and puts Carl in the first seat, so that it is a different battle from Ada's
    /// and one in which he is to choose.
    /// </summary>
    private static BattleDto CarlsBattle =>
        Snapshot(Unit("carl", 7), Unit(Bea, 8)) with
        {
            id = "second",
            player1 = new() { id = "carl", username = "Carl" },
        };

    private static void LogOutFromRoom(TestGame game)
    {
        // Needs a game in the room, and waits for the list of players to arrive before leaving it.
        game.Sees("player(s) online");
        game.Click("Main menu");
        game.Click("Log out");
        game.Sees("ZURICH SERVER");
    }

    private static void LogInAsCarl(TestGame game, string location)
    {
        // The reply must be in place before the login is sent. The method does not wait for the
        // screen that follows; callers look for it themselves.
        game.Server.Answer(
            LoginPath,
            Auth with
            {
                token = CarlsToken,
                user = new() { id = "carl", username = "Carl" },
                state = new() { location = location },
            }
        );
        game.LogIn("Carl", "secret");
    }
}
