using Vaskara.Core.Contracts;
using Vaskara.DevServer.Books;

namespace Vaskara.DevServer.Battles.Board;

/// <summary>A book in battle: the level that lies open, and what may still be summoned from it.</summary>
internal sealed class OpenBook(AccountBookDto book)
{
    private readonly Dictionary<int, int> summonedBySlot = [];

    public int Level { get; private set; } = 1;
    public bool CanUpgrade => Level < BookRules.Levels;

    /// <summary>The aether that the next level costs.</summary>
    public int UpgradeCost => Level == 1 ? book.upgrade1Cost : book.upgrade2Cost;

    public IEnumerable<AccountBookUnitDto> Slots => book.units.Where(slot => slot.bookLevel == Level);

    public int Remaining(AccountBookUnitDto slot) => slot.quantity - summonedBySlot.GetValueOrDefault(slot.slotIndex);

    public void Draw(AccountBookUnitDto slot) =>
        summonedBySlot[slot.slotIndex] = summonedBySlot.GetValueOrDefault(slot.slotIndex) + 1;

    public void Upgrade()
    {
        Level++;
        summonedBySlot.Clear();
    }
}
