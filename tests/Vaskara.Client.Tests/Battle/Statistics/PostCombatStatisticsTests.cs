/*
 * Plays whole battles through a test game and reads the statistics on the result screen. A watched
 * replay already has its recording, while a live battle must first fetch the list of replays and
 * then the file of its own, and either request can be refused, held back or outlived by the next
 * battle. The remaining test calls the layout directly, to see when authored widgets are taken
 * over.
 */
using System.Numerics;
using Vaskara.Client.Battle.Statistics;
using Vaskara.Client.Player;
using Vaskara.Client.Tests.Battle.Widgets;
using Vaskara.Client.Tests.GothicUI;
using Vaskara.Client.Tests.Replays;
using Vaskara.Client.UI;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Tests.Battle.BattleRecords;
using static Vaskara.Client.Tests.Replays.Recordings;
using static Vaskara.Client.Tests.Replays.ReplaySteps;

namespace Vaskara.Client.Tests.Battle.Statistics;

public sealed class PostCombatStatisticsTests
{
    private const string Headers = "UNIT TYPE|DEALT|TAKEN|HEALED|KILLS";

    /// <summary>Ada's priestess kills Bea's soldier, for 7 mana.</summary>
    private static ReplayPayloadDto Duel =>
        Replay(
            Opening(Unit(Ada, 4, UnitTypes.Priest), Unit(Bea, 4)),
            Strike("ada4", Unit(Bea, 4, health: 0)) with
            {
                state = State() with
                {
                    resourceChanges =
                    [
                        new()
                        {
                            ownerId = Ada,
                            resource = "mana",
                            amount = -7,
                        },
                    ],
                },
            },
            End(Ada)
        );

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_replays_result_lists_both_players_afresh_each_time(bool authored, int format)
    {
        using var game = TestGame.LoggedIn();
        if (authored)
        {
            // Must happen before the battle scene is opened, which Watch does.
            AuthoredBattleScene.Register(game.Stage.Scenes);
        }

        game.Watch(Duel with { formatVersion = format });
        game.Advance(2.1);
        game.Click("OK");
        // The second showing must give the same figures: totals carried over from the first would
        // read 60 dealt and 14 mana spent.
        game.Click("Play");
        game.Advance(2.1);

        game.Sees("POSTCOMBAT STATISTICS");
        // The three amounts per line are one for each resource, with mana in the middle. A
        // spellbook row appears although the recording has no such unit.
        Assert.Equal(
            $"Ada|Resources gained|0|0|0|Resources spent|0|7|0|{Headers}|Priestess|30|0|0|1|Spellbook|0|0|0|0",
            Read(game, player: 1)
        );
        Assert.Equal(
            $"Bea|Resources gained|0|0|0|Resources spent|0|0|0|{Headers}|Soldier|0|30|0|0|Spellbook|0|0|0|0",
            Read(game, player: 2)
        );
        Assert.Equal(new Vector2(0f, -292f), game.FindText("OK").Node.Parent?.Position);
    }

    /// <summary>
    /// A refused request shows the server's own words, while a list without this battle gets a
    /// message of the client's.
    /// </summary>
    [Theory]
    [InlineData("nothing", "POSTCOMBAT STATISTICS")]
    [InlineData("the list", "No list today.")]
    [InlineData("the entry", "Replay statistics are unavailable.")]
    [InlineData("the file", "No file today.")]
    public void A_live_result_fetches_its_replay_or_says_what_is_missing(string missing, string message)
    {
        using var game = TestGame.LoggedIn();
        // The list spells the id in capitals and the live battle does not, so they must be matched
        // without regard to case. The file is then asked for as the list spells it.
        game.Offer(Summary(missing == "the entry" ? "another" : "BATTLE"), Duel.ToFile());
        if (missing is "the list" or "the file")
        {
            game.Server.Refuse(missing == "the list" ? ListPath : $"{ListPath}/BATTLE", message);
        }

        EndLiveBattle(game);

        game.Sees(message);
        Assert.Equal(missing == "nothing", game.Shows("Priestess"));
        // The names of the players are known from the battle itself and stay even when the figures
        // are missing.
        Assert.StartsWith("Bea|", Read(game, player: 2), StringComparison.Ordinal);
    }

    [Fact]
    public void A_refusal_too_long_for_the_result_is_cut_where_it_shows()
    {
        using var game = TestGame.LoggedIn();
        // 489 characters, more than the message area can show.
        var excuse = string.Join(' ', Enumerable.Repeat("The archive is closed for repairs.", 14));
        game.Server.Refuse(ListPath, excuse);

        EndLiveBattle(game);
        game.WaitForReplies();

        // Found by its full text, so the cut is made by the widget when drawing and the value
        // stays whole.
        var message = game.FindText(excuse);
        Assert.Equal((true, true), (message.IsCut, message.MarksCut));
    }

    [Theory]
    [InlineData(ListPath)]
    [InlineData(ListPath + "/battle")]
    public void The_next_battle_ends_the_request_for_the_statistics_of_the_last(string slowPath)
    {
        using var game = TestGame.LoggedIn();
        game.Offer(Summary(), Duel.ToFile());
        // Held before the battle ends, so the request is sure to be still open when the next
        // battle starts. The second row lets the list through and holds the file.
        game.Server.Hold(slowPath);
        EndLiveBattle(game);
        var late = game.Request(slowPath);
        game.Sees("Analyzing replay...");
        game.Click("OK");
        game.Server.Refuse(ListPath, "Not yet.");
        EndLiveBattle(game, battleId: "next");
        game.Sees("Not yet.");

        // The client must drop the old request itself; the last check then shows that nothing late
        // has replaced the new message.
        late.AssertClientHangsUp();
        game.WaitForReplies();
        game.Sees("Not yet.");
    }

    /// <summary>
    /// Two names are needed, one per player. With one missing the whole authored set is passed
    /// over, not just completed.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void Authored_statistics_are_used_only_when_they_are_complete(int nameCount, bool used)
    {
        using var screen = new ToolkitScreen();
        var message = Label();
        Text[] names = [.. Enumerable.Range(0, nameCount).Select(_ => Label())];

        var widgets = StatisticsLayout.EnsurePostCombatStatisticsContent(
            screen.Ui,
            title: Label(),
            message,
            names,
            [Part().Add(new ResourceAmountBlock()), Part().Add(new ResourceAmountBlock())],
            [Part(), Part()]
        );

        // Compared by identity: the returned widgets must be the very ones handed in.
        Assert.Equal(
            used,
            widgets.Message == message && widgets.Players.Select(player => player.Name).SequenceEqual(names)
        );
        // The panel's width tells the two layouts apart as well.
        Assert.Equal(used ? 520f : 1080f, screen.Panel.SizeDelta.X);

        Node Part() => screen.Panel.CreateChild("Part");
        Text Label() => Part().Add(new Text());
    }

    /// <summary>
    /// Plays a live battle from start to defeat. The logged-in account is put in as player 1, so a
    /// win for Bea is a loss here, and each event must show on screen before the next is pushed.
    /// </summary>
    private static void EndLiveBattle(TestGame game, string battleId = "battle")
    {
        var battle = Snapshot() with
        {
            id = battleId,
            player1 = new() { id = ScriptedServer.Player.id, username = "Mira" },
        };
        game.Push(new ServerEvent { type = BattleEventTypes.BooksRevealed, battle = battle });
        game.Sees("Battle started.");
        game.Push(new ServerEvent { type = BattleEventTypes.Ended, winnerId = Bea });
        game.Sees("DEFEAT");
    }

    /// <summary>
    /// Joins the texts of one player's panel in the order of the tree, so a test compares labels,
    /// figures and their order at once.
    /// </summary>
    private static string Read(TestGame game, int player) =>
        string.Join('|', game.Find($"Player {player} Statistics").GetAllInChildren<Text>().Select(text => text.Value));
}
