using Vaskara.DevServer.Battles.Board;

namespace Vaskara.DevServer.Battles;

/// <summary>
/// Who acts when. In each round every living unit acts once, the fastest first; ties go to the attacker, then to the
/// older unit. A newcomer waits for the next round.
/// </summary>
internal sealed class TurnOrder
{
    private readonly Battlefield battlefield;
    private readonly List<Unit> waiting = [];

    public TurnOrder(Battlefield battlefield)
    {
        this.battlefield = battlefield;
        BeginRound();
        Active = TakeNext();
    }

    public int Round { get; private set; }
    public Unit Active { get; private set; }
    public bool IsRoundOver => !waiting.Exists(unit => unit.IsAlive);

    /// <summary>Every living unit by its next turn, the active one first.</summary>
    public IEnumerable<Unit> Queue => waiting.Prepend(Active).Where(unit => unit.IsAlive).Union(BySpeed);

    private IEnumerable<Unit> BySpeed =>
        battlefield.Units.Where(unit => unit.IsAlive).OrderByDescending(unit => unit.Template.speed);

    public void BeginRound()
    {
        Round++;
        waiting.AddRange(BySpeed);
    }

    /// <summary>Only while the round is not over.</summary>
    public void Advance() => Active = TakeNext();

    private Unit TakeNext()
    {
        waiting.RemoveAll(unit => !unit.IsAlive);
        var next = waiting[0];
        waiting.RemoveAt(0);
        return next;
    }
}
