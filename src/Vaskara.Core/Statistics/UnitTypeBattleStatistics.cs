namespace Vaskara.Core.Statistics;

/// <summary>The totals of all of one player's units of one type.</summary>
public sealed class UnitTypeBattleStatistics(string unitType)
{
    public string UnitType => unitType;

    public int DamageDealt { get; set; }

    public int DamageTaken { get; set; }

    public int HealingDone { get; set; }

    public int Kills { get; set; }
}
