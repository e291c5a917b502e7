using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle;

public sealed class BattleEntryTests
{
    [Fact]
    public void Logging_in_returns_to_a_running_battle()
    {
        using var game = TestGame.InBattle(Unit(Ada, 7), Unit(Bea, 8));

        game.Sees("Reconnected to battle.");
        game.Sees("Your turn");
        Assert.Equal(2, game.FindAll("soldier Unit").Count);
        game.Screenshot("battle-entry");
    }
}
