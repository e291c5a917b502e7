namespace Vaskara.Core.Statistics;

/// <summary>What each player did in one battle. Player ids are compared ignoring case.</summary>
public sealed class BattleStatistics
{
    private readonly OrderedDictionary<string, PlayerBattleStatistics> players = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Starts with an empty entry for each id that is not empty.</summary>
    public BattleStatistics(IEnumerable<string?> playerIds)
    {
        foreach (var playerId in playerIds.Where(id => !string.IsNullOrEmpty(id)))
        {
            ForPlayer(playerId);
        }
    }

    /// <summary>The players in the order in which they were first met.</summary>
    public IReadOnlyCollection<PlayerBattleStatistics> Players => players.Values;

    /// <summary>The player's entry, which is added if it is missing. A null id counts as the empty one.</summary>
    public PlayerBattleStatistics ForPlayer(string? playerId)
    {
        playerId ??= "";
        if (!players.TryGetValue(playerId, out var player))
        {
            player = new PlayerBattleStatistics(playerId);
            players.Add(playerId, player);
        }

        return player;
    }
}
