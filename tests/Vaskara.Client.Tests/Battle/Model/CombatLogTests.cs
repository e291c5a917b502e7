/*
 * Covers the combat log and the sentences written to it: skill results, corpses laid to rest, the
 * gains of a round and the end of a replay. Most cases feed in server records with mixed letter
 * case, blank fields or extreme numbers and compare the finished sentence.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Model;

public sealed class CombatLogTests
{
    /// <summary>
    /// The sentence takes the skill's name from here when the code matches, whatever its case;
    /// other codes are turned into words, as "magic_MISSILE" into "Magic missile".
    /// </summary>
    private static readonly BattleUnitDto Mage = Unit(Ada, 1, UnitTypes.Mage) with
    {
        skills =
        [
            new()
            {
                skill = new() { code = "fireball", name = "Great Fireball" },
            },
        ],
    };

    [Fact]
    public void The_log_keeps_its_last_200_lines_and_no_blank_one()
    {
        var log = new CombatLog();

        for (var line = 1; line <= 201; line++)
        {
            log.AppendCombatLog($"line {line}");
            log.AppendCombatLog(" ");
        }

        Assert.Equal((200, "line 2", "line 201"), (log.Lines.Count, log.Lines.First(), log.Lines.Last()));
    }

    /// <summary>
    /// The first target had 20 health, so 13 is 7 damage and 23 is 3 healing. The second is taken
    /// to have had 30, so 25 is 5 damage. The last row loses 20 + 2147483648, which does not fit an
    /// int.
    /// </summary>
    [Theory]
    [InlineData("FIREBALL", new int[0], "Mage used Great Fireball.")]
    [InlineData("magic_MISSILE", new[] { 13 }, "Mage used Magic missile on Soldier (7 damage).")]
    [InlineData(" ", new[] { 20 }, "Mage used a skill on Soldier (no effect).")]
    [InlineData("nova", new[] { 23, 25 }, "Mage used Nova (Soldier: 3 healing, Soldier: 5 damage).")]
    [InlineData("nova", new[] { int.MinValue }, "Mage used Nova on Soldier (2147483668 damage).")]
    public void A_resolution_tells_what_each_target_lost_or_gained(string skillCode, int[] healthAfter, string line)
    {
        // Only the first target was known before; any other counts as having been unhurt.
        var table = Show(Unit(Bea, 0, health: 20)).Units;
        BattleUnitDto[] resolved = [.. healthAfter.Select((health, cell) => Unit(Bea, cell, health: health))];
        // Must be made before the table takes the resolved units, or the old health would be gone.
        var before = new HealthBeforeResolution(table, resolved);
        Array.ForEach(resolved, unit => table.TryStore(unit));

        Assert.Equal(line, SkillSentences.Resolved(Mage, resolved, skillCode, before));
    }

    /// <summary>
    /// The corpse has 30 health: half is 15, and a quarter, 7.5, is rounded down to 7. The owner
    /// matches in any case.
    /// </summary>
    [Theory]
    [InlineData("ADA", 15)]
    [InlineData(Bea, 7)]
    public void An_own_corpse_restores_half_its_health_and_an_enemy_a_quarter(string owner, int restored) =>
        Assert.Equal(
            $"Mage used Rest in Peace on Soldier, restoring {restored} spellbook health.",
            SkillSentences.LaidToRest(Mage, Corpse(owner, 4))
        );

    [Fact]
    public void Round_gains_are_summed_for_each_player_in_a_fixed_order_of_resources()
    {
        // Bea's mana is 1 + 1: the loss of 9 is not set off against it, and the health gained for
        // another reason is left out. Ada's gains arrive as aether, mana, health but are told in
        // the reverse order. The last two entries name no player of the battle and give no line.
        ResourceChangeDto[] changes =
        [
            Change(Bea, "aether", 1),
            Change(Ada, "aether", 3),
            Change("BEA", "MANA", 1),
            Change(Bea, "mana", 1),
            Change(Bea, "mana", -9),
            Change(Bea, "health", 9) with
            {
                reason = "skill",
            },
            Change(Ada, "mana", 2),
            Change(Ada, "health", 1),
            Change("third", "gold", 5),
            Change("", "mana", 5),
        ];

        Assert.Equal(
            [
                "Bea gained 2 mana and 1 aether at the beginning of the round.",
                "Ada gained 1 health, 2 mana, and 3 aether at the beginning of the round.",
            ],
            PlayerSentences.RoundGains(Snapshot(), changes)
        );
    }

    [Fact]
    public void A_change_without_a_resource_name_is_skipped() =>
        Assert.Empty(ResourceTotals.ByOwner([Change(Ada, "", 5)]));

    /// <summary>
    /// An empty winner id leaves out the second sentence.
    /// </summary>
    [Theory]
    [InlineData(Bea, "Replay ended. Bea won.")]
    [InlineData("", "Replay ended.")]
    public void A_replay_names_a_winner_only_if_there_is_one(string winnerId, string line) =>
        Assert.Equal(line, PlayerSentences.ReplayEnded(Snapshot(), winnerId));

    private static ResourceChangeDto Change(string owner, string resource, int amount) =>
        new()
        {
            ownerId = owner,
            resource = resource,
            amount = amount,
            reason = "Round",
        };
}
