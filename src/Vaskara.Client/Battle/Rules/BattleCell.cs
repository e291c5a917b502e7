using Vaskara.Client.Battle.Model;

namespace Vaskara.Client.Battle.Rules;

/// <summary>One cell of the whole battlefield.</summary>
public readonly record struct BattleCell(BattleSide Side, int Index);
