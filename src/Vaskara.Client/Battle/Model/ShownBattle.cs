using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Model;

/// <summary>The battle on screen, live or replayed, as the local player knows it.</summary>
public sealed class ShownBattle(PlayerAccount account)
{
    /// <summary>
    /// Each unit's place in <see cref="placedQueue"/>, counted from 1; its first, if it is queued twice.
    /// </summary>
    private readonly Dictionary<string, int> queuePlaces = new(Ids.Comparer);
    private string[] placedQueue = [];

    /// <summary>The snapshot that the battle was entered with; null outside a battle.</summary>
    public BattleDto? CurrentBattle { get; private set; }

    /// <summary>The latest state; null outside a battle and while books are chosen.</summary>
    public BattleStateDto? CurrentBattleState { get; private set; }

    public DateTimeOffset BattleStartedAt { get; private set; }

    /// <summary>When the turn began; null if there is no state or its timestamp cannot be read.</summary>
    public DateTimeOffset? TurnStartedAt { get; private set; }

    public UnitTable Units { get; } = new();

    public string CurrentUserId => account.CurrentUserId;

    /// <summary>The unit whose turn it is, if the table holds it.</summary>
    public BattleUnitDto? ActiveUnit =>
        CurrentBattleState is { } state && Units.TryGetBattleUnit(state.activeUnitId, out var unit) ? unit : null;

    public PlayerResourcesDto? OwnResources => FindResources(CurrentUserId);

    /// <summary>Takes up a snapshot and its state. Its units are stored as they are put on the board.</summary>
    public void Begin(BattleDto battle, DateTimeOffset now)
    {
        CurrentBattle = battle;
        BattleStartedAt = Timestamps.ParseDateTime(battle.createdAt, now);
        SetState(battle.state);
    }

    public void Forget()
    {
        CurrentBattle = null;
        SetState(null);
    }

    /// <summary>Replaces the state, and gives each spellbook in the table the health of its player.</summary>
    public void SetState(BattleStateDto? state)
    {
        CurrentBattleState = state;
        TurnStartedAt = Timestamps.TryParseDateTime(state?.turnStartedAt ?? "", out var moment) ? moment : null;

        foreach (var ownerId in (string[])[GetOwnerId(BattleSide.Left), GetOwnerId(BattleSide.Right)])
        {
            if (FindResources(ownerId) is { } resources && Units.FindSpellbook(ownerId) is { } spellbook)
            {
                spellbook.health = resources.health;
            }
        }
    }

    /// <summary>Whether showing <paramref name="battle"/> would only rebuild what is on screen already.</summary>
    public bool IsCurrentBattleSnapshot(BattleDto battle) =>
        CurrentBattle is { } current
        && Ids.SameId(current.id, battle.id)
        && current.BattleBooksAreRevealed()
        && CurrentBattleState is { } shown
        && battle.state is { } offered
        && shown.round == offered.round
        && Ids.SameId(shown.activeUnitId, offered.activeUnitId)
        && shown.turnStartedAt == offered.turnStartedAt;

    /// <summary>Whether the battle on screen has reached a later turn than this snapshot of it.</summary>
    public bool HasMovedPast(BattleDto battle) =>
        Ids.SameId(CurrentBattle?.id, battle.id)
        && Timestamps.TryParseDateTime(battle.state?.turnStartedAt ?? "", out var offered)
        && offered < TurnStartedAt;

    /// <summary>
    /// Wraps a request's completion so that its answer is dropped once this battle is off the screen, or the session
    /// that asked has ended: another account may be in the same battle by then.
    /// </summary>
    public Action<T> UnlessLeft<T>(Action<T> completion)
    {
        var battleId = CurrentBattle?.id;
        return account.UnlessLoggedOut<T>(answer =>
        {
            if (Ids.SameId(CurrentBattle?.id, battleId))
            {
                completion(answer);
            }
        });
    }

    /// <summary>The unit's place in the turn queue, counted from 1; null if it is not queued.</summary>
    public int? FindQueuePlace(string unitId)
    {
        var queue = CurrentBattleState?.queue ?? [];
        if (!ReferenceEquals(queue, placedQueue))
        {
            queuePlaces.Clear();
            foreach (var (index, queuedId) in queue.Index())
            {
                queuePlaces.TryAdd(queuedId, index + 1);
            }

            placedQueue = queue;
        }

        return queuePlaces.TryGetValue(unitId, out var place) ? place : null;
    }

    public BattleSide? GetSideForOwner(string ownerId) => CurrentBattle?.SideOf(ownerId);

    /// <summary>The id of the side's player; empty outside a battle.</summary>
    public string GetOwnerId(BattleSide side) => CurrentBattle?.PlayerOn(side).id ?? "";

    /// <summary>Unlike every other test of ownership, this one heeds letter case.</summary>
    public bool IsOwnSide(BattleSide side) => CurrentBattle?.PlayerOn(side).id == CurrentUserId;

    public bool IsOwnActiveUnit() => CurrentBattleState is { } state && account.IsCurrentUser(state.activeOwnerId);

    public bool IsOwnSpellbookTurn() => IsOwnActiveUnit() && ActiveUnit is { } unit && unit.IsSpellbookUnit();

    public PlayerResourcesDto? FindResources(string ownerId) =>
        ownerId.Length == 0
            ? null
            : CurrentBattleState?.resources.FirstOrDefault(resources => Ids.SameId(resources.ownerId, ownerId));

    public IEnumerable<BattleUnitDto> GetUnitsOnSide(BattleSide side) =>
        Units.BattleUnits.Where(unit => GetSideForOwner(unit.ownerId) == side);

    /// <summary>A cell can hold several units: corpses lie under the living.</summary>
    public IEnumerable<BattleUnitDto> GetUnitsAtCell(BattleSide side, int cellIndex) =>
        GetUnitsOnSide(side).Where(unit => unit.cellIndex == cellIndex);
}
