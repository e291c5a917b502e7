/*
 * Turns a player's draft into a complete book, or throws at the first rule that it breaks. Bind
 * checks the template, the shelf slot and the name, has BindEntry check each entry by itself, and
 * then checks each level as a whole. Names, descriptions and costs are copied from the catalogue,
 * not from the draft. The book gets a new id, which Library.Save replaces when the request names
 * an existing book.
 */
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Books;

/// <summary>What a book may hold.</summary>
internal static class BookRules
{
    public const int Levels = 3;

    private const int ShelfSlots = 3;
    private const int SummonSlots = 12;
    private const int UnitsPerLevel = 20;
    private const int LongestName = 40;

    public static string Title(this AccountBookDto book) => book.customName == "" ? book.templateName : book.customName;

    /// <summary>Makes a new book of a player's draft, or refuses it.</summary>
    public static AccountBookDto Bind(SaveAccountBookRequest draft, Catalogue catalogue)
    {
        var template =
            Array.Find(catalogue.BookTemplates, candidate => candidate.id == draft.bookTemplateId)
            ?? throw new RefusalException("There is no such book template.");
        // Trimming comes first, so the limit counts only what is kept. A name of nothing but
        // blanks ends up empty, and Title then shows the template's name.
        var name = draft.customName.Trim();
        RefusalException.Unless(draft.slotIndex is >= 1 and <= ShelfSlots, $"A book goes into slot 1 to {ShelfSlots}.");
        RefusalException.Unless(
            name.Length <= LongestName,
            $"A book's name can have at most {LongestName} characters."
        );

        var units = Array.ConvertAll(draft.units, entry => BindEntry(entry, template, catalogue));
        // A level without entries forms no group, so a book may leave levels empty.
        foreach (var level in units.GroupBy(entry => entry.bookLevel))
        {
            // The sum is taken as long because two quantities of 2,000,000,000 exceed an int, and
            // Sum would then throw an OverflowException instead of this refusal.
            RefusalException.Unless(
                level.Sum(entry => (long)entry.quantity) <= UnitsPerLevel,
                $"Level {level.Key} has more than {UnitsPerLevel} units."
            );
            // Slots need to differ only within a level: slot 1 may be used in level 1 and again in
            // level 2.
            RefusalException.Unless(
                level.DistinctBy(entry => entry.slotIndex).Count() == level.Count(),
                $"Level {level.Key} uses a slot twice."
            );
        }

        return new AccountBookDto
        {
            id = Guid.NewGuid().ToString(),
            bookTemplateId = template.id,
            templateCode = template.code,
            templateName = template.name,
            description = template.description,
            upgrade1Cost = template.upgrade1Cost,
            upgrade2Cost = template.upgrade2Cost,
            customName = name,
            slotIndex = draft.slotIndex,
            units = units,
        };
    }

    private static AccountBookUnitDto BindEntry(
        AccountBookUnitWriteDto entry,
        BookTemplateDto template,
        Catalogue catalogue
    )
    {
        // The pattern fails for an unknown code, where FindUnit gives null, as well as for the
        // spellbook.
        if (catalogue.FindUnit(entry.unitCode) is not { code: not Codes.Spellbook } unit)
        {
            throw new RefusalException("A book cannot hold that unit.");
        }

        RefusalException.Unless(entry.bookLevel is >= 1 and <= Levels, $"A book has levels 1 to {Levels}.");
        RefusalException.Unless(
            entry.slotIndex is >= 1 and <= SummonSlots,
            $"A level has room for {SummonSlots} entries."
        );
        RefusalException.Unless(entry.quantity > 0, "An entry needs at least one unit.");
        // A unit may be of the book level or one above it: level 1 takes units of levels 1 and 2,
        // level 3 those of 3 and 4.
        RefusalException.Unless(
            unit.level - entry.bookLevel is 0 or 1,
            $"{unit.name} is not allowed in level {entry.bookLevel}."
        );
        RefusalException.Unless(
            !unit.tags.Intersect(template.prohibitedTags).Any(),
            $"{unit.name} is not allowed in the {template.name}."
        );
        // The code is the catalogue's own spelling. FindUnit ignores case, but Catalogue.Unit,
        // which SummonOrder calls with this code, does not.
        return new AccountBookUnitDto
        {
            bookLevel = entry.bookLevel,
            slotIndex = entry.slotIndex,
            unitCode = unit.code,
            unitName = unit.name,
            quantity = entry.quantity,
        };
    }
}
