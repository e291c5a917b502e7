/*
 * Supplies book templates, unit types and stored books as the records the server would send, for
 * tests to combine. Library wraps any stored books with both templates and all unit types, while
 * Book and Stored build its contents. Describe turns a save request into short strings that a test
 * can compare in one assertion.
 */
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Tests.Books;

/// <summary>A small library for the tests of the book screens.</summary>
internal static class BookRecords
{
    /// <summary>
    /// Each read builds a new record, so a test that changes one does not affect another.
    /// </summary>
    public static BookTemplateDto Grimoire =>
        new()
        {
            id = 7,
            name = "Grimoire",
            upgrade1Cost = 4,
            upgrade2Cost = 8,
        };

    /// <summary>Holds nothing undead.</summary>
    public static BookTemplateDto Psalter =>
        new()
        {
            id = 9,
            name = "Psalter",
            upgrade1Cost = 3,
            upgrade2Cost = 11,
            prohibitedTags = ["UNDEAD"],
        };

    /// <summary>Level 1 of a book may hold seven of these, level 2 four, and level 3 only the mummy.</summary>
    public static UnitTemplateDto[] UnitTemplates =>
        [
            UnitType("spellbook", "Spellbook", 1),
            UnitType("skeleton", "Skeleton", 1, "undead"),
            UnitType("SOLDIER", "Soldier", 1),
            UnitType("mummy", "Mummy", 3, "undead"),
            UnitType("saintess", "Saintess", 2),
            UnitType("mage", "Mage", 1),
            UnitType("skeleton_archer", "Skeleton Archer", 2, "undead"),
            UnitType("armored_soldier", "Armored Soldier", 2),
            UnitType("archer", "Archer", 1),
            UnitType("dragon", "Dragon", 4),
        ];

    /// <summary>
    /// Called without books it gives a library whose slots are all empty, though templates and unit
    /// types are still there.
    /// </summary>
    public static BooksResponse Library(params AccountBookDto[] books) =>
        new()
        {
            templates = [Grimoire, Psalter],
            books = books,
            unitTemplates = UnitTemplates,
        };

    /// <summary>A stored grimoire.</summary>
    public static AccountBookDto Book(int slot, string name, params AccountBookUnitDto[] units) =>
        new()
        {
            id = $"book-{slot}",
            slotIndex = slot,
            customName = name,
            bookTemplateId = Grimoire.id,
            templateName = Grimoire.name,
            units = units,
        };

    /// <summary>
    /// Slot defaults to 1, so two units stored without one share a slot. The editor numbers them
    /// anew on save: mage and skeleton archer go out as 1.1 and 1.2.
    /// </summary>
    public static AccountBookUnitDto Stored(string code, int quantity, int level = 1, int slot = 1) =>
        new()
        {
            unitCode = code,
            quantity = quantity,
            bookLevel = level,
            slotIndex = slot,
        };

    /// <summary>
    /// Without tags the array is empty, not null. The tags above are in lower case while the
    /// Psalter prohibits "UNDEAD", so matching them has to ignore case.
    /// </summary>
    public static UnitTemplateDto UnitType(string code, string name, int level, params string[] tags) =>
        new()
        {
            code = code,
            name = name,
            level = level,
            tags = tags,
        };

    /// <summary>Each unit of a request as "level.slot code xQuantity".</summary>
    public static string[] Describe(SaveAccountBookRequest request) =>
        [.. request.units.Select(unit => $"{unit.bookLevel}.{unit.slotIndex} {unit.unitCode} x{unit.quantity}")];
}
