/*
 * Drives one battle for two players, so that a test can name a unit or an action without tracking
 * whose turn it is. All decisions rest on the state in Battle, which moves on only when
 * FollowAsync is awaited after an accepted request. SummonAsync and ActAsync do both; TryAsync
 * only sends, so after a success its caller must follow the battle before going on. Units are
 * named by owner and cell, and the code takes cell 0 as the spellbook's.
 */
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Tests;

/// <summary>
/// Two test players in one battle, each with a book that holds the given units in its slots 1, 2, and so on.
/// </summary>
internal sealed class Duel(TestPlayer attacker, TestPlayer defender, WatchedBattle battle)
{
    public TestPlayer Attacker { get; } = attacker;
    public TestPlayer Defender { get; } = defender;
    public WatchedBattle Battle { get; } = battle;

    /// <summary>
    /// Read from the latest state at each use. Anyone but the attacker counts as the defender, so a
    /// state left behind would send the request as the wrong player.
    /// </summary>
    private TestPlayer OnTurn => Battle.State.activeOwnerId == Attacker.Id ? Attacker : Defender;

    public static async Task<Duel> StartAsync(TestPlayer attacker, TestPlayer defender, params string[] units)
    {
        // The defender makes this request and names the attacker as opponent; asDefender keeps the
        // roles as the parameters say.
        await defender.PostAsync(
            "/api/battles/start",
            new StartBattleRequest { opponentId = attacker.Id, asDefender = true }
        );
        foreach (var player in new[] { attacker, defender })
        {
            await player.PostAsync(
                "/api/books",
                new SaveAccountBookRequest
                {
                    bookTemplateId = 1,
                    slotIndex = 1,
                    units =
                    [
                        .. units.Select(
                            (unit, index) =>
                                new AccountBookUnitWriteDto
                                {
                                    bookLevel = 1,
                                    slotIndex = index + 1,
                                    unitCode = unit,
                                    quantity = 4,
                                }
                        ),
                    ],
                }
            );
            await player.OpenFirstBookAsync();
        }

        // Watching begins after both books are open, through the attacker's eyes.
        return new Duel(attacker, defender, await WatchedBattle.OpenAsync(attacker));
    }

    /// <summary>
    /// Both sides number their cells alike, so the owner is needed too. Single throws when no unit
    /// stands there.
    /// </summary>
    public BattleUnitDto Unit(TestPlayer owner, int cell) =>
        Battle.Units.Single(unit => unit.ownerId == owner.Id && unit.cellIndex == cell);

    /// <summary>Skips turns until the unit on that cell is active.</summary>
    public async Task SkipToAsync(TestPlayer owner, int cell)
    {
        // The unit must still get a turn, since nothing else ends the loop. Each skip is followed,
        // so the condition sees the new active unit.
        while (Battle.Active.ownerId != owner.Id || Battle.Active.cellIndex != cell)
        {
            await ActAsync("skip");
        }
    }

    public async Task<ServerEvent> SummonAsync(TestPlayer owner, string unit, int cell)
    {
        // Summoning is the spellbook's act, so its turn is brought on first; units active before
        // it lose theirs.
        await SkipToAsync(owner, 0);
        await owner.PostAsync("/api/battles/summon", Summon(unit, cell));
        return await Battle.FollowAsync();
    }

    /// <summary>
    /// Takes the slot from the summons that remain in the latest state, and throws when none of
    /// that unit is listed. Called directly, it builds a request without sending it, which a test
    /// can alter.
    /// </summary>
    public SummonUnitRequest Summon(string unit, int cell) =>
        new()
        {
            unitType = unit,
            cellIndex = cell,
            slotIndex = Battle.State.remainingSummons!.First(slot => slot.unitCode == unit).slotIndex,
        };

    public async Task<ServerEvent> ActAsync(string action, TestPlayer? side = null, int cell = -1, int destination = -1)
    {
        // A refusal fails the test here and shows the server's message, before any event is
        // awaited.
        Assert.Null(await TryAsync(action, side, cell, destination));
        return await Battle.FollowAsync();
    }

    /// <summary>
    /// Returns the refusal, or null when accepted. An action without a target, such as "skip", goes
    /// out with no owner and -1 for both cells.
    /// </summary>
    public Task<string?> TryAsync(string action, TestPlayer? side = null, int cell = -1, int destination = -1) =>
        OnTurn.RefusalOfAsync(
            "/api/battles/action",
            new BattleActionRequest
            {
                action = action,
                targetOwnerId = side?.Id ?? "",
                targetCellIndex = cell,
                destinationCellIndex = destination,
            }
        );

    /// <summary>The other side's spellbook shoots at the unit until it is dead.</summary>
    public async Task KillAsync(TestPlayer owner, int cell)
    {
        // The unit is looked up anew after each shot, as its health is in the new state. A dead
        // unit is still listed at health 0, which ends the loop.
        while (Unit(owner, cell).health > 0)
        {
            await SkipToAsync(owner == Attacker ? Defender : Attacker, 0);
            await ActAsync("magic_missile", owner, cell);
        }
    }
}
