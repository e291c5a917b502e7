using Vaskara.Core.Contracts;
using Vaskara.DevServer.Books;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Rooms;

namespace Vaskara.DevServer.Matches;

/// <summary>The running matches. It takes their players out of the room, and puts them back at the end.</summary>
internal sealed class Arena(MatchContext context, Room room, Library library, SparringSettings sparring, int seed)
    : IDisposable
{
    private readonly Dictionary<Match, SparringPartner?> running = [];
    private readonly Random seeds = new(seed);

    public Match? Find(Player player) => running.Keys.FirstOrDefault(match => match.Players.Contains(player));

    public Match MatchOf(Player player) => Find(player) ?? throw new RefusalException("You are not in a battle.");

    public BattleDto Start(Player player, StartBattleRequest request)
    {
        RefusalException.Unless(room.Holds(player), "Enter the room to start a battle.");
        RefusalException.Unless(request.opponentId != player.Id, "You cannot fight yourself.");
        var opponent =
            room.FindPresent(request.opponentId) ?? throw new RefusalException("That player is not in the room.");
        var (attacker, defender) = request.asDefender ? (opponent, player) : (player, opponent);

        // Dice of its own, so that a match runs the same whatever goes on beside it.
        var match = new Match(attacker, defender, new Random(seeds.Next()), context);
        running[match] =
            opponent == SparringPartner.Player
                ? new SparringPartner(match, library.SparringBook, sparring, context.Time)
                : null;
        match.Ended += () => Finish(match);
        room.Leave(attacker);
        room.Leave(defender);

        // Only its two players are told: a client enters any battle that it hears of.
        var battle = match.Snapshot();
        context.Events.Push(
            match.Players,
            new ServerEvent
            {
                type = EventTypes.BattleStarted,
                battleId = battle.id,
                battle = battle,
            }
        );
        context.Log.Write($"{attacker.Username} attacks {defender.Username}");
        return battle;
    }

    /// <summary>
    /// Frees a player for the room. A login during the choice of books lands in the main menu, so that match is given
    /// up; a battle that has begun must be quit.
    /// </summary>
    public void Withdraw(Player player)
    {
        var match = Find(player);
        RefusalException.Unless(match?.Battle is null, "You are in a battle.");
        match?.Quit(player);
    }

    public void Dispose()
    {
        foreach (var partner in running.Values)
        {
            partner?.Dispose();
        }
    }

    private void Finish(Match match)
    {
        running.Remove(match, out var partner);
        partner?.Dispose();
        foreach (var player in match.Players)
        {
            room.Enter(player);
        }
    }
}
