using Vaskara.Core.Contracts;
using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Battles.Orders;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Battles;

/// <summary>The course of a battle: it carries out orders, passes the turn on and knows when it is won.</summary>
internal sealed class Battle(string id, Battlefield battlefield, TimeProvider time)
{
    private static readonly TimeSpan TurnLimit = TimeSpan.FromSeconds(60);

    // A client reports a timeout only once, so a report that is a moment early must not be wasted.
    private static readonly TimeSpan ClockTolerance = TimeSpan.FromSeconds(1);

    private readonly TurnOrder turns = new(battlefield);

    /// <summary>
    /// Raised for each step while the board is as the step left it. Only the last step of a chain has a state, so
    /// that no state names a unit whose turn is about to be passed over.
    /// </summary>
    public event Action<Step, BattleStateDto?>? Stepped;

    public string Id { get; } = id;
    public Battlefield Field { get; } = battlefield;
    public Unit Active => turns.Active;
    public DateTimeOffset TurnStartedAt { get; private set; } = time.GetUtcNow();
    public bool IsTurnOverdue => time.GetUtcNow() - TurnStartedAt >= TurnLimit - ClockTolerance;
    public Player? Winner => Field.Sides.FirstOrDefault(side => !Field.Opposite(side).Spellbook.IsAlive)?.Player;

    /// <summary>Only for an order without an objection.</summary>
    public void CarryOut(IOrder order)
    {
        var step = order.CarryOut();
        if (order.EndsTurn && Winner is null)
        {
            step = PassTurn(step);
            TurnStartedAt = time.GetUtcNow();
        }

        Stepped?.Invoke(
            step,
            State() with
            {
                resourceChanges = [.. Field.Sides.SelectMany(side => side.TakeResourceChanges())],
            }
        );
    }

    public BattleUnitDto[] Units() => [.. Field.Units.Select(unit => unit.ToDto(Id))];

    /// <summary>The state without resource changes. Once the battle is won, nobody is active.</summary>
    public BattleStateDto State()
    {
        var active = Winner is null ? Active : null;
        return new BattleStateDto
        {
            battleId = Id,
            round = turns.Round,
            activeUnitId = active?.Id ?? "",
            activeOwnerId = active?.Side.Player.Id ?? "",
            turnStartedAt = TurnStartedAt.ToWire(),
            queue = [.. turns.Queue.Select(unit => unit.Id)],
            resources = [.. Field.Sides.Select(ResourcesOf)],
            remainingSummons = [.. Field.Sides.SelectMany(SummonsOf)],
            bookLevels =
            [
                .. Field.Sides.Select(side => new BattleBookLevelDto
                {
                    ownerId = side.Player.Id,
                    level = side.Book.Level,
                }),
            ],
        };
    }

    private static PlayerResourcesDto ResourcesOf(Side side) =>
        new()
        {
            ownerId = side.Player.Id,
            health = side.Spellbook.Health,
            mana = side.Mana,
            aether = side.Aether,
        };

    private static IEnumerable<RemainingSummonDto> SummonsOf(Side side) =>
        side.Book.Slots.Select(slot => new RemainingSummonDto
        {
            ownerId = side.Player.Id,
            slotIndex = slot.slotIndex,
            unitCode = slot.unitCode,
            remaining = side.Book.Remaining(slot),
        });

    /// <summary>
    /// Goes on to the next unit that can act. The client takes a unit's change of health within one step for that
    /// step's damage, so whatever else changes health gets a step of its own.
    /// </summary>
    /// <returns>The last step, which has not been raised yet.</returns>
    private Step PassTurn(Step step)
    {
        do
        {
            if (turns.IsRoundOver)
            {
                Stepped?.Invoke(step, null);
                step = new Step(EventTypes.StateChanged);
                turns.BeginRound();
                foreach (var side in Field.Sides)
                {
                    Upkeep.PayRoundGains(side);
                }
            }

            turns.Advance();
            if (Active.Buffs.FirstOrDefault(buff => buff.Kind.turnDamage > 0) is { } festering)
            {
                Stepped?.Invoke(step, null);
                step = Upkeep.Fester(Active, festering);
            }

            Upkeep.CountDownBuffs(Active, Field.Catalogue);
        } while (!Active.IsAlive || Active.Has(Codes.Stun));

        return step;
    }
}
