using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Model;

/// <summary>The one rule that the client applies by itself: a block lasts until the unit's own next turn.</summary>
public static class Blocking
{
    /// <summary>Takes the block off the unit's record, and tells whether it was blocking.</summary>
    public static bool EndBlock(BattleUnitDto unit)
    {
        var kept = Array.FindAll(unit.activeBuffs, active => !Codes.Is(active.buff?.code, BuffCodes.BlockBuffCode));
        if (kept.Length == unit.activeBuffs.Length && unit.displayState != UnitTraits.BlockDisplayState)
        {
            return false;
        }

        unit.activeBuffs = kept;
        unit.displayState = "";
        return true;
    }
}
