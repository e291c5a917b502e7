/*
 * Builds the two sides of a battle and answers what spans both: which side is opposite, and
 * whether one unit can walk to another. Each side numbers its own cells, so a place is a pair of
 * side and cell.
 */
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Battles.Board;

/// <summary>The two sides, the attacker's first, with the dice and the catalogue that the rules draw on.</summary>
internal sealed class Battlefield
{
    public Battlefield(
        (Player Player, AccountBookDto Book) attacker,
        (Player Player, AccountBookDto Book) defender,
        Catalogue catalogue,
        Random dice
    )
    {
        var spellbook = catalogue.Unit(Codes.Spellbook);
        // The prefixes keep unit ids apart: the spellbooks become a001 and d001.
        Sides =
        [
            new Side(attacker.Player, attacker.Book, spellbook, "a"),
            new Side(defender.Player, defender.Book, spellbook, "d"),
        ];
        Catalogue = catalogue;
        Dice = dice;
    }

    public IReadOnlyList<Side> Sides { get; }
    public Catalogue Catalogue { get; }
    public Random Dice { get; }

    public IEnumerable<Unit> Units => Sides.SelectMany(side => side.Units);

    public Side Opposite(Side side) => Sides[side == Sides[0] ? 1 : 0];

    /// <summary>Whether a chain of free cells leads from one unit to the other. Corpses are not in the way.</summary>
    public bool CanWalk(Unit from, Unit to)
    {
        var seen = new HashSet<(Side Side, int Cell)> { (from.Side, from.Cell) };
        var open = new Queue<(Side Side, int Cell)>(seen);
        while (open.TryDequeue(out var place))
        {
            // Add returns false for a place already seen, so no place is queued twice and the
            // search ends.
            foreach (var (side, cell) in Neighbours(place.Side, place.Cell).Where(seen.Add))
            {
                var occupant = side.LivingAt(cell);
                // Comes before the test for a free cell, because the target itself fills its cell.
                // A dead target is never found, so the answer is then false.
                if (occupant == to)
                {
                    return true;
                }

                if (occupant is null)
                {
                    open.Enqueue((side, cell));
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Front cells also touch the whole front of the other side: cell 6 leads to 3 and 7 on its own
    /// side and to 6, 7, 8 and 9 across.
    /// </summary>
    private IEnumerable<(Side Side, int Cell)> Neighbours(Side side, int cell) =>
        Cells
            .Neighbours(cell)
            .Select(near => (side, near))
            .Concat(cell >= Cells.FirstOfFront ? Cells.Front.Select(across => (Opposite(side), across)) : []);
}
