/*
 * Breaks the battle's event stream in the middle of an event and checks that the client ignores
 * the fragment and follows the stream again after reconnecting.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Tests.Battle;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleEvents;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Faults;

public sealed class CutStreamTests
{
    [Fact]
    public void Half_an_event_is_dropped_and_the_battle_goes_on_once_the_stream_is_back()
    {
        var (own, enemy) = (Unit(Ada, 4), Unit(Bea, 4));
        using var game = TestGame.InBattle(own, enemy);
        var blow = WireJson.Write(Resolved(own, SkillCodes.NormalAttack, enemy with { health = 20 }));

        game.Request(ScriptedServer.EventsPath).Push($"data: {blow[..(blow.Length / 2)]}");
        game.Server.DropEventStream();
        game.LetReconnect();
        // An event pushed before the new stream is open would have no stream to arrive on.
        game.WaitForEventStream();

        Assert.Equal(FullHealth, EnemyHealth());
        // Health 10 differs from the 20 in the lost blow, so the two cannot be confused.
        game.Push(Resolved(own, SkillCodes.NormalAttack, enemy with { health = 10 }), TurnOf(enemy));
        Assert.Equal(10, EnemyHealth());
        game.Sees("Enemy turn");

        int EnemyHealth() => game.Battle.Units.BattleUnits.Single(unit => unit.id == enemy.id).health;
    }
}
