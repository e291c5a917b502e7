using System.Collections.Immutable;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Rules;

/// <summary>
/// The local player's book in the battle: its level, its upgrade, and what its spell slots can summon.
/// </summary>
public sealed class OpenedBook(ShownBattle battle)
{
    public const int SpellSlotCount = 12;

    private const int LastLevel = 3;

    private static readonly ImmutableArray<string> DefaultSpellSlotUnits =
    [
        UnitTypes.Soldier,
        UnitTypes.Mage,
        UnitTypes.Priest,
        UnitTypes.Archer,
        UnitTypes.ArmoredSoldier,
    ];

    /// <summary>Spell slots are counted from 0; the server counts a book's slots from 1.</summary>
    public static int GetSummonBookSlotIndex(int spellSlotIndex) => spellSlotIndex + 1;

    public int GetCurrentBookLevel()
    {
        var entry = battle.CurrentBattleState?.bookLevels.FirstOrDefault(entry => IsOwn(entry.ownerId));
        return Math.Clamp(entry?.level ?? 1, 1, LastLevel);
    }

    /// <summary>False at the last level, and without a book.</summary>
    public bool TryGetBookUpgrade(out BookUpgrade upgrade)
    {
        var level = GetCurrentBookLevel();
        if (level == LastLevel || GetOwnOpenedBook() is not { } book)
        {
            upgrade = default;
            return false;
        }

        upgrade = new BookUpgrade(level + 1, level == 1 ? book.upgrade1Cost : book.upgrade2Cost);
        return true;
    }

    /// <summary>
    /// The slot's unit type, or null if it is empty. Until the books are revealed a fixed set stands in.
    /// </summary>
    public string? GetSummonUnitType(int spellSlotIndex) =>
        battle.CurrentBattle?.BattleBooksAreRevealed() == true && GetOwnOpenedBook() is { } book
            ? GetEntries(book, spellSlotIndex).LastOrDefault(entry => entry.unitCode.Length > 0)?.unitCode
            : DefaultSpellSlotUnits.ElementAtOrDefault(spellSlotIndex);

    /// <summary>How many summons the slot has left, or null if it is empty or nothing is known.</summary>
    public int? GetRemainingSummonCount(int spellSlotIndex)
    {
        if (GetSummonUnitType(spellSlotIndex) is not { } unitType)
        {
            return null;
        }

        if (battle.CurrentBattleState?.remainingSummons is not { } remainingSummons)
        {
            return GetInitialBookQuantity(unitType, spellSlotIndex);
        }

        var entry = remainingSummons.FirstOrDefault(entry =>
            IsOwn(entry.ownerId)
            && entry.slotIndex == GetSummonBookSlotIndex(spellSlotIndex)
            && entry.unitCode.Is(unitType)
        );
        return Math.Max(0, entry?.remaining ?? 0);
    }

    private int? GetInitialBookQuantity(string unitType, int spellSlotIndex)
    {
        if (GetOwnOpenedBook() is not { } book)
        {
            return null;
        }

        var entries = GetEntries(book, spellSlotIndex).Where(entry => entry.unitCode.Is(unitType));
        return (int)Math.Clamp(entries.Sum(entry => (long)entry.quantity), 0, int.MaxValue);
    }

    private AccountBookDto? GetOwnOpenedBook() =>
        battle.CurrentBattle?.bookChoices.FirstOrDefault(choice => IsOwn(choice.accountId))?.book;

    private IEnumerable<AccountBookUnitDto> GetEntries(AccountBookDto book, int spellSlotIndex)
    {
        var level = GetCurrentBookLevel();
        return book.units.Where(entry =>
            entry.bookLevel == level && entry.slotIndex == GetSummonBookSlotIndex(spellSlotIndex)
        );
    }

    private bool IsOwn(string ownerId) => Ids.SameId(ownerId, battle.CurrentUserId);
}
