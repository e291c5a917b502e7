/*
 * Tests the fighting room: its list of players, starting a battle, and moving in and out. Events
 * are pushed as a server would send them, and the list is read back through Listed and the two
 * battle buttons through CanFight. Tests about timing hold a path, so that its request stays open
 * while the player does something else, and answer it afterwards; the late answer must not pull
 * the player off the screen reached meanwhile. In the list, a row freed by a leaver is filled by
 * the next newcomer.
 */
using System.Numerics;
using Vaskara.Client.Tests.Battle;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Tests.TestGame;

namespace Vaskara.Client.Tests.Room;

public sealed class RoomTests
{
    private const string EnterPath = "/api/rooms/enter";
    private const string LeavePath = "/api/rooms/leave";
    private const string StartPath = "/api/battles/start";

    [Fact]
    public void The_list_holds_every_other_player_once()
    {
        using var game = InRoom(others: ["Ada", "me", "", "Ada"]);
        game.Sees("5 player(s) online");

        // The player's own id "me" adds no row, but "ME" does, since ids are compared with their
        // case; for the same reason "ada" leaving does not remove "Ada". A second "Ada" changes
        // nothing, and an event without a user or with its type in capitals is ignored.
        game.Push(
            Joined("me"),
            Joined("ME"),
            Joined("Ada", name: "Renamed"),
            Left("ada"),
            Joined("x", "<b>Bea</b>"),
            new() { type = "user_joined" },
            Joined("Cy") with
            {
                type = "USER_JOINED",
            }
        );

        Assert.Equal(["Ada", "ME", "<b>Bea</b>"], Listed(game));
    }

    /// <summary>
    /// Freed places are reused last in, first out. A and C leave, so E takes C's place between B
    /// and D; F then gets A's place at the top, and G, with none left, goes to the end.
    /// </summary>
    [Fact]
    public void A_newcomer_takes_the_place_that_was_freed_last()
    {
        using var game = InRoom(others: ["A", "B", "C", "D"]);

        game.Push(Left("A"), Left("C"), Joined("E"));
        Assert.Equal(["B", "E", "D"], Listed(game));

        game.Push(Joined("F"), Joined("G"));
        Assert.Equal(["F", "B", "E", "D", "G"], Listed(game));
    }

    [Fact]
    public void A_battle_can_be_started_only_while_the_chosen_player_is_there()
    {
        using var game = InRoom(others: ["Ada", "Bea", "Cy", "Dov"]);
        Assert.False(CanFight(game));

        game.Click("Ada");
        // The second click moves the choice to Bea, so Ada's leaving does not matter but Bea's
        // does.
        game.Click("Bea");
        game.Push(Left("Ada"));
        Assert.True(CanFight(game));
        game.Push(Left("Bea"));
        Assert.False(CanFight(game));

        game.Click("Cy");
        // A battle between two others takes both out of the list, and with Cy the choice goes too.
        game.Push(
            new ServerEvent
            {
                type = "battle_started",
                battle = new()
                {
                    player1 = new() { id = "Dov" },
                    player2 = new() { id = "Cy" },
                },
            }
        );
        Assert.False(CanFight(game));
        Assert.Empty(Listed(game));
    }

    [Theory]
    [InlineData("Attack", "attacker", """{"opponentId":"bea","asDefender":false}""")]
    [InlineData("Defend", "defender", """{"opponentId":"bea","asDefender":true}""")]
    public void A_refused_start_can_be_tried_again(string button, string role, string request)
    {
        using var game = TestGame.BeforeBattle();
        // Holding the answer keeps the start pending, the only time in which the message and the
        // locked buttons can be seen.
        game.Server.Hold(StartPath);
        game.Click("Bea");

        game.Click(button);
        game.Sees($"Starting battle as {role}...");
        Assert.False(CanFight(game));
        Assert.Equal(request, game.Request(StartPath).Body);
        game.Request(StartPath).Answer("Bea is busy.", "409 Conflict");
        game.Sees("Bea is busy.");

        game.Server.Answer(StartPath, BattleRecords.Snapshot());
        game.Click(button);
        game.WaitForBattle();
    }

    /// <summary>
    /// The player is in the options when the answer arrives, and the battle must not open over
    /// them.
    /// </summary>
    [Fact]
    public void A_start_answered_after_the_room_was_left_is_dropped()
    {
        using var game = TestGame.BeforeBattle();
        game.Server.Hold(StartPath);
        game.Click("Bea");
        game.Click("Attack");

        game.Click("Options");
        game.Request(StartPath).Answer(WireJson.Write(BattleRecords.Snapshot()));
        game.WaitForReplies();

        game.Sees("VIDEO OPTIONS");
    }

    [Fact]
    public void A_start_answered_after_its_battle_was_quit_does_not_lead_back_into_it()
    {
        using var game = TestGame.BeforeBattle();
        game.Server.Hold(StartPath);
        game.Click("Bea");
        game.Click("Attack");
        // The battle opens through the pushed event while the request is still unanswered. Its
        // answer comes after quitting and describes the same battle, so it must not open it again.
        game.Push(BattleEvents.Started(BattleRecords.Snapshot()));
        game.Click("Quit");
        game.Sees("player(s) online");

        game.Answer(StartPath, BattleRecords.Snapshot());

        Assert.True(game.Shows("player(s) online"));
    }

    /// <summary>
    /// The answer arrives while another screen is shown, so it has to be kept rather than dropped
    /// with the hidden room.
    /// </summary>
    [Fact]
    public void A_list_that_arrives_while_the_options_are_open_is_there_on_return()
    {
        using var game = LoggedIn();
        game.Server.Hold(RoomUsersPath);
        game.Click("Fighting room");
        game.Sees("Loading players...");

        game.Click("Options");
        game.Answer(RoomUsersPath, new LobbyUsersResponse { users = [new() { id = "ada", username = "Ada" }] });
        game.Click("Back");

        Assert.Equal(["Ada"], Listed(game));
    }

    [Fact]
    public void A_player_who_is_challenged_on_the_way_out_stays_in_the_battle()
    {
        using var game = TestGame.BeforeBattle();
        // The request to leave is still open when the challenge comes. Its answer would normally
        // lead to the main menu, but the battle has begun by then.
        game.Server.Hold(LeavePath);
        game.Click("Main menu");
        game.Push(BattleEvents.Started(BattleRecords.Snapshot()));
        game.WaitForBattle();

        game.Request(LeavePath).Answer("{}");
        game.WaitForReplies();

        Assert.True(game.Shows("OPEN A BOOK"));
    }

    /// <summary>
    /// Enter is refused on the main menu, while the unreadable list and the refused leave are told
    /// in the room. The replies are replaced one by one, so each step gets past the failure before
    /// it.
    /// </summary>
    [Fact]
    public void Each_refusal_is_told_on_the_screen_that_asked()
    {
        using var game = LoggedIn();
        game.Server.Refuse(EnterPath, "The room is full.");
        game.Server.AnswerRaw(RoomUsersPath, "nonsense");
        game.Server.Refuse(LeavePath, "The door is stuck.");

        game.Click("Fighting room");
        game.Sees("The room is full.");
        game.Server.AnswerRaw(EnterPath, "{}");
        game.Click("Fighting room");
        game.Sees("Server returned an invalid room response.");
        game.Click("Main menu");
        game.Sees("The door is stuck.");

        game.Server.AnswerRaw(LeavePath, "{}");
        game.Click("Main menu");
        game.Sees("MAIN MENU - MIRA");
        // The message of the first try to enter must not still be there on return.
        game.DoesNotSee("Entering fighting room...");
    }

    /// <summary>
    /// The answer to entering arrives when nobody is logged in any more, so the screen after
    /// logging out must stay.
    /// </summary>
    [Fact]
    public void A_player_who_logged_out_meanwhile_is_not_taken_to_the_room()
    {
        using var game = LoggedIn();
        game.Server.Hold(EnterPath);
        game.Click("Fighting room");

        game.Click("Log out");
        game.Request(EnterPath).Answer("{}");
        game.WaitForReplies();

        game.Sees("ZURICH SERVER");
    }

    [Fact]
    public void A_player_who_went_elsewhere_meanwhile_is_not_taken_to_the_room_and_is_let_out_of_it_again()
    {
        using var game = LoggedIn();
        game.Server.Hold(EnterPath);
        game.Click("Fighting room");
        // A second click while the first request is open must not send another, which the count at
        // the end confirms.
        game.Click("Fighting room");

        game.Click("Replays");
        game.Request(EnterPath).Answer("{}");
        // The server has let the player in by now, so the client has to send a leave on its own,
        // or the player would remain listed in a room not shown.
        game.Request(LeavePath);
        game.WaitForReplies();

        game.Sees("REPLAYS");
        game.DoesNotSee("Connected players");
        Assert.Single(game.Server.RequestsTo(EnterPath));
    }

    [Fact]
    public void A_player_who_logged_out_meanwhile_is_not_taken_to_the_main_menu()
    {
        using var game = InRoom();
        game.Server.Hold(LeavePath);
        game.Click("Main menu");
        // Unlike entering, each click on the way out sends a request. The first answer leads to
        // the main menu, where logging out is possible, and the second arrives after that.
        game.Click("Main menu");
        game.Request(LeavePath).Answer("{}");
        game.Click("Log out");

        game.Request(LeavePath, 2).Answer("{}");
        game.WaitForReplies();

        game.Sees("ZURICH SERVER");
    }

    [Fact]
    public void The_last_of_a_thousand_players_is_reached_by_drag_and_wheel()
    {
        using var game = InRoom(others: [.. Enumerable.Range(1, 1000).Select(number => $"Игрок {number} 騎士")]);
        var viewport = game.Find("Users Viewport");
        // The blank after the number keeps "8" from matching "80" or "800".
        game.DoesNotSee("Игрок 8 ");

        game.Drag(viewport.ScreenRect.Center, viewport.ScreenRect.Center + new Vector2(0, 120));
        game.Sees("Игрок 8 ");
        // A drag that begins on a row must scroll without choosing that player.
        Assert.False(CanFight(game));
        game.Scroll(viewport, -1000);
        game.Click("Игрок 1000 騎士");

        Assert.True(CanFight(game));
    }

    /// <summary>
    /// Rows are 48 high, so the content is as tall as 60,000 of them although only 6 to 8 exist as
    /// nodes.
    /// </summary>
    [Fact]
    public void A_crowded_room_builds_only_the_rows_in_view_and_a_player_who_comes_or_goes_costs_one()
    {
        using var game = InRoom(others: [.. Enumerable.Range(1, 60_000).Select(number => $"P{number}")]);
        var content = game.Find("Users Content");
        var built = content.Children.ToList();
        Assert.InRange(built.Count, 6, 8);
        Assert.Equal(48f * 60_000, content.Rect.Height);

        // The newcomer takes the freed second place, so one new node suffices and the other rows
        // are kept.
        game.Push(Left("P2"), Joined("New"));
        Assert.Equal(["P1", "New", "P3"], Listed(game).Take(3));
        Assert.Single(content.Children.Except(built));
        built = [.. content.Children];
        // Both changes lie far below the view, so the set of built rows must stay the same.
        game.Push(Joined("Last"), Left("P59999"));
        Assert.Equal(built, content.Children);

        game.Scroll(game.Find("Users Viewport"), -100_000);
        Assert.Equal(["P60000", "Last"], Listed(game).TakeLast(2));
        game.Click("Last");
        Assert.True(CanFight(game));
    }

    /// <summary>
    /// Ada and the first limit minus one of the flood fill the list, and the flood's last player
    /// finds no room. When Ada leaves, "Late" takes her place at the top and "Later" is turned
    /// away, so the height stays at the limit.
    /// </summary>
    [Fact]
    public void The_list_keeps_no_more_players_than_a_rooms_answer_may_hold_and_a_leave_still_makes_room()
    {
        using var game = InRoom(others: ["Ada"]);
        var content = game.Find("Users Content");

        game.PushFlood(OutsideLimits.RoomPlayers, number => WireJson.Write(Joined($"P{number}")));

        Assert.Equal(48f * OutsideLimits.RoomPlayers, content.Rect.Height);
        game.Push(Left("Ada"), Joined("Late"), Joined("Later"));
        Assert.Equal(48f * OutsideLimits.RoomPlayers, content.Rect.Height);
        Assert.Equal(["Late", "P0"], Listed(game).Take(2));
        game.Scroll(game.Find("Users Viewport"), -100_000_000);
        Assert.Equal($"P{OutsideLimits.RoomPlayers - 2}", Listed(game).Last());
        // The heading keeps the count from the server's answer on entering; pushed arrivals do not
        // change it.
        game.Sees("2 player(s) online");
    }

    [Fact]
    public void Names_of_any_length_show_their_first_64_characters_in_the_heading_and_the_list()
    {
        var huge = string.Concat(Enumerable.Repeat("Wilhelmina ", 200_000));
        var shown = huge[..64] + "…";
        var setup = new GameSetup
        {
            Script = server =>
                server.Answer(
                    ScriptedServer.LoginPath,
                    ScriptedServer.Auth with
                    {
                        user = ScriptedServer.Player with { username = huge },
                    }
                ),
        };
        using var game = InRoom(setup, others: huge);

        // The second long name differs only in its last letter, so both rows look alike once cut.
        // Clicking the second must still choose a player.
        game.Push(Joined("x", "Ada"), Joined("y", huge + "y"));

        Assert.Contains($"Room - {shown}", game.VisibleTexts);
        Assert.Equal([shown, "Ada", shown], Listed(game));
        game.Click(game.FindAll("User " + shown)[1]);
        Assert.True(CanFight(game));
    }

    /// <summary>
    /// Without a name the id serves as one, so tests can look up rows by id.
    /// </summary>
    private static ServerEvent Joined(string id, string? name = null) =>
        new()
        {
            type = "user_joined",
            user = new() { id = id, username = name ?? id },
        };

    private static ServerEvent Left(string id) => Joined(id) with { type = "user_left" };

    /// <summary>
    /// Sorted from top to bottom by position, as nodes need not follow the order on screen. Only
    /// rows that are built can be read, so in a crowded room this is the part in view.
    /// </summary>
    private static IEnumerable<string> Listed(TestGame game) =>
        game.Find("Users Content")
            .GetAllInChildren<Text>()
            .OrderByDescending(name => name.Node.ScreenRect.Y)
            .Select(name => name.PlainValue);

    /// <summary>
    /// Also asserts that both buttons agree, so one result speaks for attacking and defending.
    /// </summary>
    private static bool CanFight(TestGame game)
    {
        var canAttack = game.Find("Attack Button").Get<Button>()!.Interactable;
        Assert.Equal(canAttack, game.Find("Defend Button").Get<Button>()!.Interactable);
        return canAttack;
    }
}
