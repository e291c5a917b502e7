using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Model;

/// <summary>What can be told about a battle from its snapshot.</summary>
internal static class BattleSnapshots
{
    /// <summary>Until this holds, the players are still choosing their books.</summary>
    public static bool BattleBooksAreRevealed(this BattleDto battle) =>
        battle is { state: not null, bookChoices.Length: > 1 };

    public static bool HasBothPlayers(this BattleDto battle) =>
        battle is { player1.id.Length: > 0, player2.id.Length: > 0 };

    public static bool IsFoughtBy(this BattleDto battle, string accountId) => battle.SideOf(accountId) is not null;

    public static BattleParticipantDto PlayerOn(this BattleDto battle, BattleSide side) =>
        side == BattleSide.Left ? battle.player1 : battle.player2;

    /// <summary>The side of a player, or null for someone who is neither.</summary>
    public static BattleSide? SideOf(this BattleDto battle, string ownerId) =>
        ownerId.Length == 0 ? null
        : Ids.SameId(battle.player1.id, ownerId) ? BattleSide.Left
        : Ids.SameId(battle.player2.id, ownerId) ? BattleSide.Right
        : null;
}
