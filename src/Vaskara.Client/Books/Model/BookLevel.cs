using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Books.Model;

/// <summary>One of the three levels of the book being edited. Two of its entries may hold the same unit type.</summary>
public sealed class BookLevel(int number)
{
    /// <summary>The most units that a level may hold, over all of its entries.</summary>
    public const int BookLevelUnitCapacity = 20;

    /// <summary>Each entry takes one of the spellbook's summon slots.</summary>
    public const int SummonSlotCount = 12;

    private readonly List<ConstructorUnitEntry> entries = [];

    public int Number => number;

    public IReadOnlyList<ConstructorUnitEntry> Entries => entries;

    /// <summary>How many units it holds; a stored book may bring more than the capacity.</summary>
    public long Total => entries.Sum(entry => (long)entry.Quantity);

    public string TotalLabel => $"{Total} / {BookLevelUnitCapacity}";

    internal bool HasRoomForUnit => Total < BookLevelUnitCapacity;

    internal bool HasRoomForEntry => HasRoomForUnit && entries.Count < SummonSlotCount;

    /// <summary>Starts over from this level's share of a stored book, merged by unit type.</summary>
    internal void SeedConstructorSlots(IEnumerable<AccountBookUnitDto> units)
    {
        entries.Clear();
        foreach (
            var unit in units.Where(unit => unit.bookLevel == number && unit.slotIndex is >= 1 and <= SummonSlotCount)
        )
        {
            var quantity = Math.Max(unit.quantity, 1);
            if (FindConstructorEntry(unit.unitCode) is { } entry)
            {
                entry.Quantity = int.CreateSaturating((long)entry.Quantity + quantity);
            }
            else
            {
                entries.Add(new ConstructorUnitEntry(unit.unitCode, quantity));
            }
        }
    }

    /// <summary>Adds one unit of the first option that has no entry yet, else of the first option.</summary>
    internal void Add(IReadOnlyList<string> options)
    {
        var code = options.FirstOrDefault(option => FindConstructorEntry(option) is null, options[0]);
        entries.Add(new ConstructorUnitEntry(code, 1));
    }

    internal void Adjust(ConstructorUnitEntry entry, int delta)
    {
        entry.Quantity += delta;
        if (entry.Quantity <= 0)
        {
            entries.Remove(entry);
        }
    }

    internal IEnumerable<AccountBookUnitWriteDto> ToUnits() =>
        entries
            .Where(entry => entry.UnitCode.Length > 0)
            .Select(
                (entry, index) =>
                    new AccountBookUnitWriteDto
                    {
                        bookLevel = number,
                        slotIndex = index + 1,
                        unitCode = entry.UnitCode,
                        quantity = entry.Quantity,
                    }
            );

    private ConstructorUnitEntry? FindConstructorEntry(string unitCode) =>
        unitCode.Length == 0 ? null : entries.Find(entry => entry.UnitCode.Is(unitCode));
}
