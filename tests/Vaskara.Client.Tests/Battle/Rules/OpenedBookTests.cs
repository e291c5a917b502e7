/*
 * Covers OpenedBook, which tells the summon bar what each spell slot holds, how many are left and
 * what the next book level costs. It draws on the book chosen by the player, the level in the
 * battle state and the server's count of remaining summons, and falls back to a fixed set of units
 * while no book may be shown.
 */
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Tests.Books;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Rules;

public sealed class OpenedBookTests
{
    /// <summary>
    /// Stored slots count from 1 and shown ones from 0. The two soldier entries share a slot and
    /// add up to 4; of the two different units in slot 3, the mage is shown.
    /// </summary>
    private static readonly AccountBookDto Book = new()
    {
        upgrade1Cost = 5,
        upgrade2Cost = 9,
        units =
        [
            BookRecords.Stored("soldier", 2, level: 1, slot: 1),
            BookRecords.Stored("archer", 7, level: 1, slot: 3),
            BookRecords.Stored("mage", 1, level: 1, slot: 3),
            BookRecords.Stored("soldier", 2, level: 1, slot: 1),
            BookRecords.Stored("mummy", 3, level: 2, slot: 12),
        ],
    };

    /// <summary>
    /// A level below 1 counts as 1. Level 7 has no units and no upgrade, for which the out value is
    /// a BookUpgrade of zeros.
    /// </summary>
    [Theory]
    [InlineData(-4, "0:soldier x4, 2:mage x1", 2, 5)]
    [InlineData(2, "11:mummy x3", 3, 9)]
    [InlineData(7, "", 0, 0)]
    public void The_level_decides_the_slots_and_the_upgrade(int level, string slots, int nextLevel, int cost)
    {
        var book = Open(
            new() { bookLevels = [new() { ownerId = Bea, level = 3 }, new() { ownerId = Ada, level = level }] }
        );

        Assert.Equal(slots, Describe(book));
        Assert.Equal(nextLevel > 0, book.TryGetBookUpgrade(out var upgrade));
        Assert.Equal(new BookUpgrade(nextLevel, cost), upgrade);
    }

    /// <summary>
    /// Once the server lists any count, a unit without an entry of Ada's has none left, even if the
    /// book holds some. Bea's entry thus empties both slots, and a negative count reads as 0.
    /// </summary>
    [Theory]
    [InlineData(Ada, 1, "0:soldier x1, 2:mage x0")]
    [InlineData(Ada, -2, "0:soldier x0, 2:mage x0")]
    [InlineData(Bea, 1, "0:soldier x0, 2:mage x0")]
    public void The_servers_count_holds_over_the_books(string owner, int remaining, string slots)
    {
        var entry = new RemainingSummonDto
        {
            ownerId = owner,
            slotIndex = 1,
            unitCode = "SOLDIER",
            remaining = remaining,
        };

        Assert.Equal(slots, Describe(Open(new() { remainingSummons = [entry] })));
    }

    [Fact]
    public void Without_a_book_five_units_stand_in_with_no_count_and_no_upgrade()
    {
        var book = new OpenedBook(Show());

        // Nothing after the "x" means the count is null, that is unknown, not zero.
        Assert.Equal("0:soldier x, 1:mage x, 2:priest x, 3:archer x, 4:armored_soldier x", Describe(book));
        Assert.False(book.TryGetBookUpgrade(out _));
    }

    [Fact]
    public void A_chosen_book_is_not_shown_before_both_are_revealed() =>
        Assert.Equal("mage", Open(state: null).GetSummonUnitType(1));

    /// <summary>
    /// Bea's choice comes first and has no book, so Ada's must be found by account and not by
    /// position.
    /// </summary>
    private static OpenedBook Open(BattleStateDto? state) =>
        new(
            Show(
                Snapshot() with
                {
                    state = state,
                    bookChoices = [new() { accountId = Bea }, new() { accountId = Ada, book = Book }],
                }
            )
        );

    /// <summary>
    /// Lists the filled slots as "slot:unit xcount" and skips those without a unit.
    /// </summary>
    private static string Describe(OpenedBook book) =>
        string.Join(
            ", ",
            Enumerable
                .Range(0, OpenedBook.SpellSlotCount)
                .Where(slot => book.GetSummonUnitType(slot) is not null)
                .Select(slot => $"{slot}:{book.GetSummonUnitType(slot)} x{book.GetRemainingSummonCount(slot)}")
        );
}
