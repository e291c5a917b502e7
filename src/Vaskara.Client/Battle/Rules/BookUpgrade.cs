using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Rules;

/// <summary>The next level of an opened book, and its cost in aether.</summary>
public readonly record struct BookUpgrade(int NextLevel, int UpgradeCost)
{
    private const int ActionSlot = 4;

    /// <summary>On a spellbook's turn the upgrade takes the last place of the action bar.</summary>
    public static bool IsBookUpgradeSlot(BattleUnitDto activeUnit, int slot) =>
        slot == ActionSlot && activeUnit.IsSpellbookUnit();
}
