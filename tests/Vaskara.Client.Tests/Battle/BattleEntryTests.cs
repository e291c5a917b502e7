/*
 * Follows a player into and out of a battle: the challenge, the choice of a book, the opening of
 * the battlefield, quitting and the next battle. Server events and HTTP replies can arrive in
 * either order, so many tests hold a reply, push events past it and then release it to see that
 * old news changes nothing. Others call the battle client directly while its screen is loading or
 * unloading, to check which snapshot and which events survive. AwaitingReplyToChoice and
 * ChoosingBook bring a game to the two usual starting points.
 */
using System.Runtime.CompilerServices;
using Vaskara.Client.Battle;
using Vaskara.Client.Scenes;
using Vaskara.Client.Tests.Books;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Tests.Battle.BattleEvents;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle;

public sealed class BattleEntryTests
{
    private const string ChoicePath = "/api/battles/book";
    private const string QuitPath = "/api/battles/quit";

    private static readonly AccountBookDto Psalter = new()
    {
        id = "psalter",
        customName = "Psalter",
        units = [BookRecords.Stored("soldier", 4), BookRecords.Stored("archer", 2, slot: 2)],
    };

    /// <summary>
    /// Builds a fresh battle on each use, so one test's changes cannot reach another. It has one
    /// soldier per player, and Bea's choice carries no book.
    /// </summary>
    private static BattleDto Opened =>
        Snapshot(Unit(Ada, 7), Unit(Bea, 8)) with
        {
            bookChoices = [new() { accountId = Ada, book = Psalter }, new() { accountId = Bea }],
        };

    [Theory]
    [InlineData(ScreenForm.Runtime)]
    [InlineData(ScreenForm.Authored)]
    public void A_challenge_leads_through_the_choice_of_a_book_to_the_battlefield(ScreenForm form)
    {
        using var game = TestGame.BeforeBattle(form.Setup());
        game.Server.Answer("/api/battles/start", Started(Opened).battle!);
        game.Server.Answer(BookSteps.BooksPath, new BooksResponse { books = [Psalter] });

        game.Click("Bea");
        game.Click("Attack");
        game.Sees("4 Soldier   2 Archer");
        // The units must stay hidden until both books are revealed, which happens only with the
        // event pushed below.
        Assert.Empty(game.FindAll("soldier Unit"));

        game.Click("Psalter");
        game.Sees("Waiting for opponent...");
        Assert.Equal("""{"bookId":"psalter"}""", game.Request(ChoicePath).Body);

        game.Push(BooksRevealed(Opened));
        game.DoesNotSee("Waiting for opponent...");
        game.Sees("Books opened.");
        Assert.Equal(2, game.FindAll("soldier Unit").Count);
        // Only Ada's book is announced, since Bea's choice has none.
        Assert.Equal(["Battle started.", "Ada opens Psalter."], game.CombatLog);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reply_to_the_choice_opens_the_battle_unless_the_event_has_done_so(bool eventComesFirst)
    {
        using var game = AwaitingReplyToChoice();
        if (eventComesFirst)
        {
            game.Push(BooksRevealed(Opened), Resolved(Unit(Ada, 7), "block"));
        }

        game.Answer(ChoicePath, new BattleBookSelectionResponse { ready = true, battle = Opened });

        game.Sees("Books opened.");
        // When the event came first, the block it was followed by must still be in the log, which
        // shows that the late reply did not open the battle a second time.
        Assert.Equal(eventComesFirst, game.CombatLog.Contains("Soldier used Block."));
    }

    [Fact]
    public void A_slow_reply_to_the_choice_does_not_take_back_the_turns_played_meanwhile()
    {
        using var game = AwaitingReplyToChoice();
        // A later start of turn marks this state as newer than the one in the held reply.
        var nextTurn = Opened.state! with { turnStartedAt = Noon.AddSeconds(1).ToString("o") };
        game.Push(
            BooksRevealed(Opened),
            new()
            {
                type = BattleEventTypes.UnitSummoned,
                unit = Unit(Bea, 3),
                battleState = nextTurn,
            }
        );

        game.Answer(ChoicePath, new BattleBookSelectionResponse { ready = true, battle = Opened });

        // The reply knows only the soldiers in 7 and 8. A third one, summoned into 3, remains only
        // if the reply did not overwrite the newer state.
        Assert.Equal(3, game.FindAll("soldier Unit").Count);
    }

    [Theory]
    [InlineData(ScreenForm.Runtime)]
    [InlineData(ScreenForm.Authored)]
    public void Late_word_of_the_opened_books_does_not_bring_back_a_player_who_has_quit(ScreenForm form)
    {
        using var game = AwaitingReplyToChoice(form);
        game.Click("Quit");
        game.Sees("player(s) online");

        // The news of the opened battle arrives both ways, as reply and as event, and the half
        // second gives a wrong change of screen time to happen.
        game.Answer(ChoicePath, new BattleBookSelectionResponse { ready = true, battle = Opened });
        game.Push(BooksRevealed(Opened));
        game.Advance(0.5);

        Assert.True(game.Shows("player(s) online"));
    }

    [Fact]
    public void A_slow_reply_to_quitting_does_not_end_the_next_battle()
    {
        using var game = TestGame.InBattle(Opened);
        game.Server.Hold(QuitPath);
        game.Click("Quit");
        // The first battle ends by an event while the reply to quitting it is still held, and
        // another battle opens before that reply is released.
        game.Push(Ended(Bea));
        game.Click("OK");
        game.Push(BooksRevealed(Opened with { id = "next" }));

        game.Request(QuitPath).Answer("{}");
        game.WaitForReplies();

        Assert.True(game.Shows("Books opened."));
    }

    [Fact]
    public void The_book_choice_tells_of_an_empty_shelf_and_of_the_servers_refusals()
    {
        using var game = ChoosingBook(server => server.Refuse(BookSteps.BooksPath, "The library is shut."));
        game.Sees("The library is shut.");

        game.Server.Answer(BookSteps.BooksPath, new BooksResponse());
        // Another start event makes the client ask for the books again, so it meets the answer
        // that was just changed.
        game.Push(Started(Opened));
        game.Sees("No books available.");

        game.Server.Answer(BookSteps.BooksPath, new BooksResponse { books = [Psalter] });
        game.Server.Refuse(ChoicePath, "That book is burnt.");
        game.Push(Started(Opened));
        game.Click("Psalter");
        game.Sees("That book is burnt.");
    }

    [Theory]
    [InlineData(ScreenForm.Runtime)]
    [InlineData(ScreenForm.Authored)]
    public void A_refusal_too_long_for_the_book_choice_is_cut_where_it_shows(ScreenForm form)
    {
        var excuse = string.Join(' ', Enumerable.Repeat("The library is shut for the night.", 10));
        using var game = TestGame.BeforeBattle(
            form.Setup() with
            {
                Script = server => server.Refuse(BookSteps.BooksPath, excuse),
            }
        );

        game.Push(Started(Opened));
        game.WaitForReplies();

        var message = game.FindText(excuse);
        // The text must be cut, must show a mark that it was cut, and must not be a target for the
        // pointer.
        Assert.Equal((true, true, false), (message.IsCut, message.MarksCut, message.RaycastTarget));
    }

    [Fact]
    public void A_player_who_has_no_book_to_open_can_still_quit()
    {
        using var game = ChoosingBook(server => server.Answer(BookSteps.BooksPath, new BooksResponse()));
        game.Sees("No books available.");

        game.Server.Refuse(QuitPath, "Not now.");
        game.Click("Quit");
        game.WaitForReplies();
        // Looks inside the choice panel itself, because a refusal shown elsewhere on the screen
        // would not do.
        Assert.Contains(
            game.Find("Battle Book Choice Panel").GetAllInChildren<Text>(),
            text => text.Value == "Not now."
        );

        game.Server.AnswerRaw(QuitPath, "{}");
        game.Click("Quit");

        game.Sees("player(s) online");
    }

    [Fact]
    public void A_battle_between_two_others_only_takes_them_off_the_list()
    {
        using var game = TestGame.BeforeBattle();
        // Replaces Ada, the local player, with Cy, so the battle is between Cy and Bea.
        var theirs = Opened with
        {
            player1 = new() { id = "cy", username = "Cy" },
        };

        game.Push(Started(theirs), BooksRevealed(theirs));
        game.Advance(0.1);

        Assert.Null(game.Screens.Battle.Screen);
        Assert.Empty(game.VisibleTexts.Intersect(["Bea", "Cy"]));
    }

    [Fact]
    public void A_player_of_a_huge_name_goes_by_its_first_64_characters_on_the_banner_and_in_the_log()
    {
        var huge = string.Concat(Enumerable.Repeat("騎士", 1024 * 1024));
        // The limit counts UTF-16 characters: 64 of them are 32 repeats of the pair, out of more
        // than two million characters.
        var shown = huge[..64] + "…";

        using var game = TestGame.InBattle(
            Opened with
            {
                player1 = new() { id = Ada, username = huge },
            }
        );

        game.Sees(shown);
        Assert.Contains(shown, game.VisibleTexts);
        Assert.Contains($"{shown} opens Psalter.", game.CombatLog);
    }

    [Fact]
    public void Names_of_line_breaks_keep_to_one_row_on_the_banner_and_in_the_log()
    {
        // At 62 characters the name is under the limit of 64, so it is shown whole, with each line
        // break turned into one space.
        var breaks = "Z" + new string('\n', 60) + "Z";
        var book = string.Concat(Enumerable.Repeat("Tome\n", 400_000));

        using var game = TestGame.InBattle(
            Opened with
            {
                player2 = new() { id = Bea, username = breaks },
                bookChoices =
                [
                    new() { accountId = Ada, book = Psalter },
                    new()
                    {
                        accountId = Bea,
                        book = new() { customName = book },
                    },
                ],
            }
        );

        var name = "Z" + new string(' ', 60) + "Z";
        game.Sees(name);
        // Thirteen words of 4 letters and the 12 spaces between them make exactly 64 characters,
        // after which the ellipsis marks the cut.
        var tome = string.Join(' ', Enumerable.Repeat("Tome", 13)) + "…";
        Assert.Contains($"{name} opens {tome}.", game.CombatLog);
        Assert.All(game.CombatLog, line => Assert.DoesNotContain('\n', line));
    }

    [Fact]
    public void A_snapshot_without_both_players_is_refused()
    {
        using var game = TestGame.BeforeBattle();

        // The second player has no data here, so the client must report the battle as invalid and
        // create no screen.
        game.Push(Started(Opened with { player2 = new() }));

        game.Sees("Server returned an invalid battle.");
        Assert.Null(game.Screens.Battle.Screen);
    }

    [Theory]
    [InlineData(ScreenForm.Runtime)]
    [InlineData(ScreenForm.Authored)]
    public void Quitting_leaves_nothing_of_the_battle_for_the_next(ScreenForm form)
    {
        using var game = TestGame.InBattle(Opened, form.Setup());
        var first = game.BattleScreen;
        game.Sees("Reconnected to battle.");

        game.Server.Refuse(QuitPath, "Not now.");
        game.Click("Quit");
        game.Sees("Not now.");

        game.Server.AnswerRaw(QuitPath, "{}");
        game.Click("Quit");
        game.Sees("player(s) online");
        // Events of a battle already left must have no effect, not even later: the next battle
        // must not show this defeat.
        game.Push(Resolved(Unit(Ada, 7), "block"), Ended(Bea));
        game.Advance(0.1);
        // The authored screen is destroyed on leaving, while the runtime one is kept and used
        // again. What the first battle left on a reused screen must therefore be cleared, as the
        // checks on log, units and banners confirm.
        Assert.Equal(form == ScreenForm.Authored, first.Panel.IsDestroyed);

        game.Push(Started(Opened with { id = "next" }));
        game.Sees("No books available.");
        Assert.Equal(form == ScreenForm.Runtime, first == game.BattleScreen);
        Assert.Equal(["Battle started."], game.CombatLog);
        Assert.Empty(game.FindAll("soldier Unit"));
        game.DoesNotSee("DEFEAT");
        game.DoesNotSee("Your turn");
    }

    [Fact]
    public void Of_the_snapshots_that_arrive_while_the_scene_unloads_the_last_is_shown_on_a_new_one()
    {
        using var game = TestGame.InBattle(Opened, ScreenForm.Authored.Setup());
        var (client, first) = (game.Screens.Battle, game.BattleScreen);

        client.LeaveBattle();
        // Both snapshots arrive before the old scene has finished unloading. Only the last may be
        // shown, and its single soldier tells it from Opened, which has two.
        client.EnterBattle(Opened, "First");
        client.EnterBattle(Snapshot(Unit(Bea, 3)), "Second");

        game.Sees("Second");
        Assert.True(first.Panel.IsDestroyed);
        Assert.NotNull(game.Stage.Scenes.FindLoaded(VaskaraSceneRouter.BattleSceneName));
        Assert.Single(game.FindAll("soldier Unit"));
    }

    [Fact]
    public void Events_that_arrive_while_the_screen_loads_follow_their_snapshot()
    {
        using var game = TestGame.BeforeBattle();
        var client = game.Screens.Battle;

        client.EnterBattle(Opened, "First");
        // This event belongs to the first snapshot and must be dropped along with it when the
        // second replaces it. The end of the battle came after the second and must be applied.
        client.HandleServerEvent(Resolved(Unit(Ada, 7), "block"));
        client.EnterBattle(Opened, "Second");
        client.HandleServerEvent(Ended(Ada));
        game.WaitForBattle();
        game.Advance(0.1);

        Assert.True(game.Shows("VICTORY"));
        Assert.DoesNotContain("Soldier used Block.", game.CombatLog);
    }

    [Fact]
    public void While_the_screen_loads_only_the_battles_own_events_wait_for_it_and_no_more_than_a_round_could_push()
    {
        using var game = TestGame.BeforeBattle();
        var client = game.Screens.Battle;

        client.EnterBattle(Opened, "First");
        // A chat message is no event of the battle, so the client must not keep it. The weak
        // reference can show this only because the event is created inside HoldEvent.
        var chat = HoldEvent(
            client,
            () =>
                new ServerEvent
                {
                    type = "room_chat",
                    chat = new() { message = "Hello" },
                }
        );
        // Fills the queue to its limit, so the end of the battle pushed next is one too many and
        // must be dropped, and no victory appears.
        for (var held = 0; held < OutsideLimits.HeldBattleEvents; held++)
        {
            client.HandleServerEvent(new ServerEvent { type = BattleEventTypes.StateChanged });
        }

        client.HandleServerEvent(Ended(Ada));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(chat.IsAlive);
        game.WaitForBattle();
        game.Advance(0.1);

        game.Sees("First");
        Assert.False(game.Shows("VICTORY"));
    }

    [Fact]
    public void A_battle_that_is_left_while_its_screen_loads_is_never_shown()
    {
        using var game = TestGame.BeforeBattle();

        game.Screens.Battle.EnterBattle(Opened, "Too late");
        game.Screens.Battle.LeaveBattle();
        // The screen is still created after the battle was left, so the test waits for it before
        // checking that the lobby stays in view.
        game.WaitUntil(() => game.Screens.Battle.Screen is not null);

        Assert.True(game.Shows("player(s) online"));
        Assert.Contains("BattleView is missing or incomplete; using the runtime battle UI fallback.", game.Log.Lines);
    }

    [Fact]
    public void A_screen_that_fails_to_load_lets_go_of_the_events_held_for_it()
    {
        using var game = TestGame.BeforeBattle();
        var client = game.Screens.Battle;
        // Throws while the new screen is being announced, so loading breaks off after the event
        // below has been held.
        client.ScreenCreated += _ => throw new InvalidOperationException("The screen is broken.");

        client.EnterBattle(Opened, "Never shown");
        var held = HoldEvent(client);
        game.WaitUntil(() => client.Screen is not null);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what became unreachable only once the finalizers had run.
        GC.Collect();

        Assert.False(held.IsAlive);
        Assert.Equal("The screen is broken.", Assert.Single(game.Log.TakeExceptions()).Message);
    }

    /// <summary>
    /// Returns with Psalter chosen and the request for ChoicePath still held; the caller answers it
    /// and disposes of the game.
    /// </summary>
    private static TestGame AwaitingReplyToChoice(ScreenForm form = ScreenForm.Runtime)
    {
        var game = TestGame.BeforeBattle(form.Setup());
        game.Server.Answer(BookSteps.BooksPath, new BooksResponse { books = [Psalter] });
        game.Server.Hold(ChoicePath);
        game.Push(Started(Opened));
        game.Click("Psalter");
        game.Sees("Opening Psalter...");
        return game;
    }

    private static TestGame ChoosingBook(Action<ScriptedServer> script)
    {
        // The script is in place before the start event, so the first request for books already
        // gets the scripted answer.
        var game = TestGame.BeforeBattle(new() { Script = script });
        game.Push(Started(Opened));
        return game;
    }

    /// <summary>Out of line, so that nothing of the caller keeps the event alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HoldEvent(BattleClient client, Func<ServerEvent>? pushed = null)
    {
        var held = pushed?.Invoke() ?? Resolved(Unit(Ada, 7), "block");
        client.HandleServerEvent(held);
        return new WeakReference(held);
    }
}
