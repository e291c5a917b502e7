using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Rules;

/// <summary>Some units cost less health when they are summoned onto one of the player's own corpses.</summary>
/// <param name="Discount">The health that the corpse contributes; always above 0.</param>
/// <param name="HealthPrice">The health that is left to pay.</param>
public sealed record CorpseOffering(BattleUnitDto Corpse, int Discount, int HealthPrice)
{
    /// <summary>The passive that lets a unit consume a corpse, if it has it.</summary>
    public static PassiveDto? FindPassive(UnitTemplateDto template) =>
        Array.Find(template.passives, passive => passive.hook.Is("consume_corpse_on_summon"));

    public static bool HasCorpseOffering(UnitCatalogue catalogue, string unitType) =>
        catalogue.TryGetUnitTemplate(unitType, out var template) && FindPassive(template) is not null;

    /// <summary>What a summon onto one of the local player's cells would save; null if nothing.</summary>
    public static CorpseOffering? GetCorpseOfferingDiscount(
        ShownBattle battle,
        UnitCatalogue catalogue,
        string unitType,
        int cellIndex
    )
    {
        var corpse = battle
            .Units.OwnedBy(battle.CurrentUserId)
            .Where(unit => unit.cellIndex == cellIndex && unit.IsCombatantCorpse() && !unit.IsUndeadUnit())
            .MaxBy(unit => unit.maxHealth);
        if (
            corpse is null
            || !catalogue.TryGetUnitTemplate(unitType, out var template)
            || FindPassive(template) is null
        )
        {
            return null;
        }

        var discount = Math.Min(template.hp, corpse.maxHealth / 2);
        return discount > 0 ? new CorpseOffering(corpse, discount, template.hp - discount) : null;
    }
}
