/*
 * Plays random sequences of malformed events into a whole running game and checks that it survives
 * them. Each sample starts a new battle, plays 1 to 60 events with a key press and a click after
 * each, and then pushes one sound event whose message has to appear. The events come as raw JSON
 * from GeneratedEvents.
 */
using CsCheck;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Flow;

public sealed class BadEventTests
{
    /// <summary>
    /// Only the JSON is unsound: keys, cells and times stay within what a player can do. A is
    /// listed twice and so comes up in two draws of five.
    /// </summary>
    private static readonly Gen<PlayedEvent> Played = Gen.Select(
        GeneratedEvents.Event,
        Gen.OneOf(Key.Q, Key.A, Key.A, Key.S, Key.F),
        Gen.Enum<BattleSide>(),
        Gen.Int[0, BattleCells.CellCount - 1],
        Gen.Double[0.01, 1],
        (json, key, side, cell, seconds) => new PlayedEvent(json, key, new(side, cell), seconds)
    );

    /// <summary>The game's disposal fails the test if anything was logged as an exception.</summary>
    [Theory]
    [InlineData(ScreenForm.Runtime)]
    [InlineData(ScreenForm.Authored)]
    public void No_sequence_of_unsound_events_throws_or_keeps_the_next_event_from_showing(ScreenForm form) =>
        Played
            .Array[1, 60]
            .Sample(
                sequence =>
                {
                    // GeneratedEvents draws its unit ids largely from these four units, so that
                    // many events hit something that exists.
                    var battle = Snapshot(
                        Unit(Ada, 0, "spellbook"),
                        Unit(Ada, 4),
                        Unit(Bea, 0, "spellbook"),
                        Unit(Bea, 7)
                    );
                    using var game = TestGame.InBattle(battle, form.Setup());
                    Array.ForEach(sequence, played => Play(game, played));

                    game.Push(new ServerEvent { type = BattleEventTypes.BookUpgraded, message = "Still listening." });
                    Assert.True(game.Shows("Still listening."));
                    game.Capture().Dispose();
                },
                iter: 15,
                threads: 1,
                print: sequence => string.Join('\n', sequence.AsEnumerable())
            );

    /// <summary>
    /// The player presses a key and clicks a cell after each event, so that they meet what it has left.
    /// </summary>
    private static void Play(TestGame game, PlayedEvent played)
    {
        game.PushRaw(played.Json);
        game.Press(played.Key);
        game.Advance(played.Seconds, frameSeconds: 0.2);
        // The key may have opened the overlay, so it is closed before the click on the board.
        game.BattleScreen.Hud.HideSpellbookOverlay();
        if (!game.BattleScreen.Result.IsShown)
        {
            game.ClickCell(played.Cell.Side, played.Cell.Index);
        }
    }

    /// <summary>
    /// The text that a record gives of itself lists all four values, which is what a failing
    /// sequence prints.
    /// </summary>
    private sealed record PlayedEvent(string Json, Key Key, BattleCell Cell, double Seconds);
}
