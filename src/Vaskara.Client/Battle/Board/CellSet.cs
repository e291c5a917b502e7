using Vaskara.Client.Battle.Rules;

namespace Vaskara.Client.Battle.Board;

/// <summary>Some of a side's cells, as a value. An index that is no cell is never in it.</summary>
internal readonly record struct CellSet(int Bits)
{
    public bool IsEmpty => Bits == 0;

    public static CellSet Of(int? cell) => new(cell is { } index && BattleCells.IsCell(index) ? 1 << index : 0);

    public static CellSet Of(IEnumerable<int> cells) => new(cells.Aggregate(0, (bits, cell) => bits | Of(cell).Bits));

    public bool Contains(int? cell) => (Bits & Of(cell).Bits) != 0;
}
