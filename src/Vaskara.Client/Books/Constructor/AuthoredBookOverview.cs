/*
 * Writes the draft's current state into the overview's texts and rows. RebuildBookOverview does
 * the whole job anew at each call, level by level through ShowLevel, and only reads the draft, so
 * it must be called again after the draft changes.
 */
using Vaskara.Client.Books.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Client.Views;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Books.Constructor;

/// <summary>Fills the authored overview: the template, its costs and what each level holds.</summary>
internal sealed class AuthoredBookOverview(
    BookConstructorView view,
    ResourceAmountFactory resources,
    BookDraft draft,
    UnitCatalogue catalogue
)
{
    private readonly UpgradeCostDisplay upgradeCosts = new(
        resources,
        UpgradeCostDisplay.EnsureBookUpgradeCostBlock(view.OverviewUpgradeCosts, view.OverviewDescriptionText)
    );

    public void RebuildBookOverview()
    {
        var template = draft.GetEditingTemplate();
        // A draft without a template is allowed, and gets a fixed text instead of a name.
        view.OverviewTemplateText.Value = template is null ? "No template selected" : OutsideText.Name(template.name);
        view.OverviewDescriptionText.Value = "";
        upgradeCosts.UpdateBookUpgradeCostDisplays(template);
        foreach (var summary in view.SummaryLevels)
        {
            ShowLevel(summary, draft.GetLevel(summary.Level));
        }
    }

    private void ShowLevel(BookConstructorSummaryLevelView summary, BookLevel level)
    {
        summary.ClearRows();
        summary.TotalText.Value = level.TotalLabel;
        // Entries are numbered before the blank ones are dropped, so each row keeps its place in
        // the level. With units at 0 and 2 and a blank at 1, rows 0 and 2 of 3 are created.
        foreach (var (index, entry) in level.Entries.Index().Where(item => item.Item.UnitCode.Length > 0))
        {
            var row = summary.CreateRow(index, level.Entries.Count);
            row.UnitNameText.Value = catalogue.GetUnitOptionLabel(entry.UnitCode).ToUpperInvariant();
            row.CountText.Value = $"x{entry.Quantity}";
        }
    }
}
