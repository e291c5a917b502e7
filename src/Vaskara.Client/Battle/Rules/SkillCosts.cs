using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Rules;

/// <summary>
/// Whether a player can pay. Each check gives the refusal to show, or null to go ahead; when the player's
/// resources are not known, it is left to the server.
/// </summary>
public static class SkillCosts
{
    public const int EnemyCorpseManaCost = 50;

    public static string? CheckSkill(PlayerResourcesDto? resources, SkillDto skill) =>
        CheckMana(resources, skill.manaCost) ?? CheckAether(resources, skill.aetherCost);

    public static string? CheckMana(PlayerResourcesDto? resources, int cost) =>
        resources?.mana < cost ? $"Not enough mana. Requires {cost}." : null;

    public static string? CheckAether(PlayerResourcesDto? resources, int cost) =>
        resources?.aether < cost ? $"Not enough aether. Requires {cost}." : null;

    /// <summary>The one price that depends on the target: that of raising an enemy's corpse.</summary>
    public static string? CheckTarget(
        PlayerResourcesDto? resources,
        string skillCode,
        BattleUnitDto attacker,
        BattleUnitDto target
    ) =>
        skillCode == SkillCodes.AnimateDead
        && !target.IsOwnedBy(attacker.ownerId)
        && resources?.mana < EnemyCorpseManaCost
            ? $"Not enough mana. An enemy corpse requires {EnemyCorpseManaCost}."
            : null;
}
