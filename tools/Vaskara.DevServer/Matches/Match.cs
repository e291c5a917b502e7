using Vaskara.Core.Contracts;
using Vaskara.DevServer.Battles;
using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Battles.Orders;
using Vaskara.DevServer.Books;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Replays;

namespace Vaskara.DevServer.Matches;

/// <summary>Two players' meeting, from the choice of books through the battle to its replay.</summary>
internal sealed class Match(Player attacker, Player defender, Random dice, MatchContext context)
{
    private readonly string id = Guid.NewGuid().ToString();
    private readonly DateTimeOffset createdAt = context.Time.GetUtcNow();
    private readonly Dictionary<Player, AccountBookDto> books = [];
    private Chronicle? chronicle;

    /// <summary>Raised after each choice of a book and each order, unless that ended the match.</summary>
    public event Action? Progressed;

    public event Action? Ended;

    public IReadOnlyList<Player> Players { get; } = [attacker, defender];

    /// <summary>Null until both books are open.</summary>
    public Battle? Battle { get; private set; }

    public bool HasOpenedBook(Player player) => books.ContainsKey(player);

    public Player OpponentOf(Player player) => player == attacker ? defender : attacker;

    /// <summary>The books stay secret until both are open.</summary>
    public BattleDto Snapshot() =>
        new()
        {
            id = id,
            player1 = attacker.ToParticipant(),
            player2 = defender.ToParticipant(),
            createdAt = createdAt.ToWire(),
            units = Battle?.Units() ?? [],
            state = Battle?.State(),
            bookChoices = Battle is null
                ? []
                :
                [
                    .. Players.Select(player => new BattleBookChoiceDto
                    {
                        accountId = player.Id,
                        book = books[player],
                    }),
                ],
        };

    /// <summary>A player may choose again for as long as the other has not chosen.</summary>
    public BattleBookSelectionResponse OpenBook(Player player, AccountBookDto book)
    {
        RefusalException.Unless(Battle is null, "The books are already open.");
        books[player] = book;
        context.Log.Write($"{player.Username} opens {book.Title()}");
        if (books.Count == Players.Count)
        {
            Begin();
        }

        var answer = new BattleBookSelectionResponse { ready = Battle is not null, battle = Snapshot() };
        Progressed?.Invoke();
        return answer;
    }

    public void Summon(Player player, SummonUnitRequest request) =>
        Give(player, battle => OrderReader.Read(battle.Field, battle.Active, request));

    public void Act(Player player, BattleActionRequest request) =>
        Give(player, battle => OrderReader.Read(battle.Field, battle.Active, request));

    /// <summary>Carries out an order, provided that it is the player's turn and the rules allow it.</summary>
    public void Give(Player player, Func<Battle, IOrder> choose)
    {
        var battle = Battle ?? throw new RefusalException("The battle has not begun.");
        RefusalException.Unless(battle.Active.Side.Player == player, "It is not your turn.");
        var order = choose(battle);
        if (order.Objection() is { } objection)
        {
            throw new RefusalException(objection);
        }

        context.Log.Write($"{player.Username} {order.Summary}");
        battle.CarryOut(order);
        if (battle.Winner is { } winner)
        {
            End(winner, "spellbook_destroyed", Players);
        }
        else
        {
            Progressed?.Invoke();
        }
    }

    /// <summary>Skips the turn if its time is up. Both clients ask, so being asked too early is no error.</summary>
    public void CheckTurnClock()
    {
        if (Battle is { IsTurnOverdue: true, Active.Side.Player: var player })
        {
            context.Log.Write($"{player.Username} runs out of time");
            Give(player, _ => new SkipOrder());
        }
    }

    /// <summary>The one who leaves is on the way to the room, and is not shown the result.</summary>
    public void Quit(Player player)
    {
        context.Log.Write($"{player.Username} quits the battle");
        End(OpponentOf(player), "quit", [OpponentOf(player)]);
    }

    private void Begin()
    {
        var field = new Battlefield((attacker, books[attacker]), (defender, books[defender]), context.Catalogue, dice);
        Battle = new Battle(id, field, context.Time);
        chronicle = new Chronicle(Battle, context.Time);
        Battle.Stepped += (step, state) => context.Events.Push(Players, chronicle.Tell(step, state));
        context.Events.Push(
            Players,
            new ServerEvent
            {
                type = EventTypes.BooksRevealed,
                battleId = id,
                battle = Snapshot(),
            }
        );
    }

    private void End(Player winner, string reason, IEnumerable<Player> audience)
    {
        // A client asks for the replay as soon as it hears of the end.
        if (chronicle is not null)
        {
            var summary = new ReplaySummaryDto
            {
                battleId = id,
                player1 = attacker.ToParticipant(),
                player2 = defender.ToParticipant(),
                startedAt = chronicle.StartedAt.ToWire(),
                finishedAt = context.Time.GetUtcNow().ToWire(),
                winnerId = winner.Id,
                endReason = reason,
            };
            context.Replays.Add(summary, chronicle.Close(winner.Id));
        }

        context.Log.Write($"{winner.Username} wins against {OpponentOf(winner).Username}");
        context.Events.Push(
            audience,
            new ServerEvent
            {
                type = EventTypes.BattleEnded,
                battleId = id,
                winnerId = winner.Id,
            }
        );
        Ended?.Invoke();
    }
}
