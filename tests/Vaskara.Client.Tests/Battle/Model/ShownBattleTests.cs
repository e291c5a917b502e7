/*
 * Covers ShownBattle, the client's model of the battle on screen: taking over a state, telling a
 * repeated snapshot from a new one, and keeping the table of units, along with the ending of a
 * block on a unit. Ids are matched without regard to case throughout.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Model;

public sealed class ShownBattleTests
{
    [Fact]
    public void A_state_gives_a_spellbook_the_health_of_its_player()
    {
        var (own, enemy, soldier) = (
            Unit(Ada, 0, UnitTypes.Spellbook),
            Unit(Bea, 0, UnitTypes.Spellbook),
            Unit(Ada, 1)
        );
        var battle = Show(soldier, own, enemy);

        // The units are changed in place. Ada's soldier has the same owner but keeps its health,
        // and so does Bea's spellbook, for which the state has no entry.
        battle.SetState(new() { resources = [new() { ownerId = "ADA", health = 412 }] });

        Assert.Equal([412, FullHealth, FullHealth], [own.health, enemy.health, soldier.health]);
    }

    /// <summary>
    /// The first row differs in letter case alone and is the same turn. Each later row changes one
    /// thing, the battle, round, active unit or start of the turn, and that is enough to make it
    /// new.
    /// </summary>
    [Theory]
    [InlineData("BATTLE", 1, "ADA4", true, true)]
    [InlineData("other", 1, "ada4", true, false)]
    [InlineData("battle", 2, "ada4", true, false)]
    [InlineData("battle", 1, "ada5", true, false)]
    [InlineData("battle", 1, "ada4", false, false)]
    public void A_snapshot_is_the_shown_one_when_it_names_the_same_turn(
        string id,
        int round,
        string activeUnitId,
        bool sameStart,
        bool same
    )
    {
        var turnStartedAt = (sameStart ? Noon : Noon.AddSeconds(1)).ToString("o");
        var offered = Snapshot() with
        {
            id = id,
            state = new()
            {
                round = round,
                activeUnitId = activeUnitId,
                turnStartedAt = turnStartedAt,
            },
        };

        Assert.Equal(same, Show(Unit(Ada, 4)).IsCurrentBattleSnapshot(offered));
    }

    [Fact]
    public void A_battle_still_in_book_choice_takes_any_snapshot_as_new()
    {
        var battle = Show(Snapshot() with { bookChoices = [new() { accountId = Ada }] });

        Assert.False(battle.IsCurrentBattleSnapshot(Snapshot()));
    }

    [Fact]
    public void A_new_unit_takes_the_place_of_the_one_last_removed()
    {
        var units = Show(Unit(Ada, 1), Unit(Ada, 2), Unit(Ada, 3)).Units;

        // Removal leaves gaps that are filled last one first: bea7 takes the place of ada2, then
        // bea8 that of ada1. A unit without an id is not stored.
        units.Remove("ada1");
        units.Remove("ADA2");
        units.TryStore(Unit(Bea, 7));
        units.TryStore(Unit(Bea, 8));
        units.TryStore(Unit(Bea, 9) with { id = "" });

        Assert.Equal(["bea8", "bea7", "ada3"], units.BattleUnits.Select(unit => unit.id));
    }

    /// <summary>
    /// A block shows either as a buff, in any case and possibly twice, or as the display state
    /// "block", which must match exactly. If there was one, the display state is cleared even when
    /// it says something else; if not, it is left as it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { "block", "stun", "BLOCK" }, "other", true)]
    [InlineData(new[] { "stun" }, "block", true)]
    [InlineData(new[] { "stun" }, "Block", false)]
    public void Ending_a_block_leaves_the_other_buffs(string[] buffs, string displayState, bool wasBlocking)
    {
        var unit = Unit(Ada, 4) with
        {
            activeBuffs = [.. buffs.Select(code => Buff(code))],
            displayState = displayState,
        };

        Assert.Equal(wasBlocking, Blocking.EndBlock(unit));
        Assert.Equal("stun", Assert.Single(unit.activeBuffs).buff?.code);
        Assert.Equal(wasBlocking ? "" : displayState, unit.displayState);
    }
}
