namespace Vaskara.Core.Statistics;

/// <summary>The totals of all of one player's units of one type. Amounts are summed in 64 bits.</summary>
public sealed class UnitTypeBattleStatistics(string unitType)
{
    public string UnitType => unitType;

    public long DamageDealt { get; set; }

    public long DamageTaken { get; set; }

    public long HealingDone { get; set; }

    public int Kills { get; set; }
}
