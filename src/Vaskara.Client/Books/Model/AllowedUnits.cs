/*
 * Filters the unit catalogue down to the codes that one book level may hold. A code passes when it
 * is no spellbook type, the catalogue knows it, its level suits the book level and the template
 * bans none of its tags.
 */
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Books.Model;

/// <summary>Which unit types a level of a book may hold.</summary>
internal static class AllowedUnits
{
    /// <summary>
    /// The order matters beyond display: the first allowed code also replaces disallowed units in a
    /// draft.
    /// </summary>
    private static readonly string[] OfferedFirst =
    [
        UnitTypes.Archer,
        UnitTypes.Soldier,
        UnitTypes.Mage,
        UnitTypes.Priest,
        UnitTypes.ArmoredSoldier,
    ];

    /// <summary>The codes in the order in which they are offered: the common units, then the catalogue's.</summary>
    public static IReadOnlyList<string> GetAllowedUnitCodes(
        UnitCatalogue catalogue,
        BookTemplateDto? book,
        int bookLevel
    ) =>
        [
            .. OfferedFirst
                .Union(catalogue.UnitTemplates.Select(unit => unit.code), StringComparer.OrdinalIgnoreCase)
                .Where(code =>
                    !UnitTypes.IsSpellbookType(code)
                    && catalogue.TryGetUnitTemplate(code, out var unit)
                    && IsUnitAllowedInBookLevel(unit, bookLevel)
                    && !IsUnitProhibitedByEditingTemplate(unit, book)
                ),
        ];

    /// <summary>
    /// Book level 2, for instance, takes units of level 2 or 3 but not 1; a book level outside 1 to
    /// 3 takes none.
    /// </summary>
    private static bool IsUnitAllowedInBookLevel(UnitTemplateDto unit, int bookLevel) =>
        (bookLevel, unit.level) is (1, 1 or 2) or (2, 2 or 3) or (3, 3);

    /// <summary>
    /// One shared tag is enough for a ban, whatever its case. Without a template nothing is banned.
    /// </summary>
    private static bool IsUnitProhibitedByEditingTemplate(UnitTemplateDto unit, BookTemplateDto? book) =>
        book is not null && book.prohibitedTags.Intersect(unit.tags, StringComparer.OrdinalIgnoreCase).Any();
}
