using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Player;

/// <summary>The unit templates that the server last sent, by unit code in any letter case.</summary>
public sealed class UnitCatalogue
{
    private readonly Dictionary<string, UnitTemplateDto> unitTemplates = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyCollection<UnitTemplateDto> UnitTemplates => unitTemplates.Values;

    /// <summary>Replaces the catalogue. Of two templates with one code, the later is kept.</summary>
    public void ApplyUnitTemplates(IEnumerable<UnitTemplateDto> templates)
    {
        unitTemplates.Clear();
        foreach (var template in templates.Where(template => template.code.Length > 0))
        {
            // The game shows a priestess, whatever the server calls her.
            unitTemplates[template.code] = template.code.Is(UnitTypes.Priest)
                ? template with
                {
                    name = ShownNames.UnitDisplayName(template.code),
                }
                : template;
        }
    }

    public bool TryGetUnitTemplate(string unitType, [NotNullWhen(true)] out UnitTemplateDto? template) =>
        unitTemplates.TryGetValue(unitType, out template);

    /// <summary>The template's name, else the client's own name for the unit type.</summary>
    public string GetUnitOptionLabel(string unitCode) =>
        TryGetUnitTemplate(unitCode, out var template) && !string.IsNullOrWhiteSpace(template.name)
            ? OutsideText.Name(template.name)
            : ShownNames.UnitDisplayName(unitCode);

    /// <summary>The units that a book opens with, one line for each entry.</summary>
    public string FormatBookUnitSummary(AccountBookDto? book)
    {
        if (book is not { units.Length: > 0 })
        {
            return "No units";
        }

        var lines = book
            .units.Where(entry => entry.bookLevel == 1)
            .Select(entry => $"{entry.quantity} {GetUnitOptionLabel(entry.unitCode)}")
            .DefaultIfEmpty("No level 1 units");
        return string.Join('\n', lines);
    }
}
