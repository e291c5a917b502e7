/*
 * Covers what the client checks before it offers an action: the mana and aether of a skill, the
 * extra price of raising an enemy corpse, and the health a corpse takes off a summon.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Rules;

public sealed class CostTests
{
    /// <summary>
    /// The first row lacks both resources and names the mana. Unknown resources refuse nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "Not enough mana. Requires 10.")]
    [InlineData(10, 1, "Not enough aether. Requires 2.")]
    [InlineData(10, 2, null)]
    [InlineData(null, 0, null)]
    public void A_skill_is_refused_for_mana_first_and_only_with_known_resources(int? mana, int aether, string? refusal)
    {
        var resources = mana is null ? null : new PlayerResourcesDto { mana = mana.Value, aether = aether };

        Assert.Equal(refusal, SkillCosts.CheckSkill(resources, new() { manaCost = 10, aetherCost = 2 }));
    }

    /// <summary>
    /// The price depends on the skill and the owner together: raising an own corpse or laying an
    /// enemy one to rest passes with 49.
    /// </summary>
    [Theory]
    [InlineData(SkillCodes.AnimateDead, Bea, 49, "Not enough mana. An enemy corpse requires 50.")]
    [InlineData(SkillCodes.AnimateDead, Bea, 50, null)]
    [InlineData(SkillCodes.AnimateDead, Ada, 49, null)]
    [InlineData(SkillCodes.RestInPeace, Bea, 49, null)]
    public void Raising_an_enemy_corpse_costs_50_mana(string code, string owner, int mana, string? refusal) =>
        Assert.Equal(refusal, SkillCosts.CheckTarget(new() { mana = mana }, code, Unit(Ada, 1), Corpse(owner, 4)));

    /// <summary>
    /// Half of 31, rounded down, is 15, which leaves 25 of 40. A summon of 12 health takes a
    /// discount of 12, so the price never falls below zero. The Soldier has no such passive and
    /// gets no offering.
    /// </summary>
    [Theory]
    [InlineData(UnitTypes.Mummy, 40, 4, 15, 25)]
    [InlineData(UnitTypes.Mummy, 12, 4, 12, 0)]
    [InlineData(UnitTypes.Mummy, 40, 5, null, null)]
    [InlineData(UnitTypes.Soldier, 40, 4, null, null)]
    public void An_offering_takes_half_of_the_largest_own_corpse(
        string type,
        int hp,
        int cell,
        int? discount,
        int? price
    )
    {
        var catalogue = Catalogue(
            new()
            {
                code = UnitTypes.Mummy,
                hp = hp,
                passives = [new() { hook = "Consume_corpse_on_summon" }],
            },
            new() { code = UnitTypes.Soldier, hp = hp }
        );
        // Cell 4 has two own corpses, and the larger counts, not the first. Nothing in cell 5 will
        // do: an undead corpse, an enemy's and a living unit.
        var battle = Show(
            Corpse(Ada, 4) with
            {
                id = "small",
                maxHealth = 20,
            },
            Corpse(Ada, 4) with
            {
                maxHealth = 31,
            },
            Corpse(Ada, 5) with
            {
                tags = ["undead"],
            },
            Corpse(Bea, 5),
            Unit(Ada, 5)
        );

        var offering = CorpseOffering.GetCorpseOfferingDiscount(battle, catalogue, type, cell);

        Assert.Equal((discount, price), (offering?.Discount, offering?.HealthPrice));
    }
}
