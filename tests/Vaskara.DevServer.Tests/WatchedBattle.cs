using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Tests;

/// <summary>A battle as a client knows it: from the opening snapshot and the pushed events alone.</summary>
internal sealed class WatchedBattle(TestPlayer watcher, BattleDto opening)
{
    private readonly Dictionary<string, BattleUnitDto> units = opening.units.ToDictionary(unit => unit.id);

    public BattleDto Opening { get; } = opening;
    public BattleStateDto State { get; private set; } = opening.state!;
    public List<ServerEvent> Events { get; } = [];
    public IEnumerable<BattleUnitDto> Units => units.Values;
    public BattleUnitDto Active => units[State.activeUnitId];
    public bool IsOver => State.activeUnitId == "";

    public static async Task<WatchedBattle> OpenAsync(TestPlayer watcher) =>
        new(watcher, (await watcher.NextAsync("battle_books_revealed")).battle!);

    public PlayerResourcesDto ResourcesOf(TestPlayer player) =>
        State.resources.Single(resources => resources.ownerId == player.Id);

    /// <summary>Reads the events of one action, up to its state.</summary>
    /// <returns>The first of them.</returns>
    public async Task<ServerEvent> FollowAsync()
    {
        var first = Events.Count;
        ServerEvent next;
        do
        {
            Events.Add(next = await watcher.NextAsync());
            units.Remove(next.removedUnitId);
            foreach (var unit in next.updatedUnits)
            {
                units[unit.id] = unit;
            }
        } while (next.battleState is null);

        State = next.battleState;
        return Events[first];
    }
}
