/*
 * Builds the hidden panels for unit stats and skill tooltips, and supplies the resource block for
 * authored ones. Both builders share CreateFloatingPanel for frame and text, then call
 * EnsureResourceBlock; BattleViewBinder calls the latter directly with a view's optional block.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Client.UI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets.Layouts;

/// <summary>The unit stats and the tooltip. They start hidden, and are sized and placed each time they show.</summary>
internal static class FloatingPanelLayout
{
    private const int ResourceFontSize = 16;

    public static UnitStatsWidgets BuildUnitStatsPanel(UiFactory ui, Node panel)
    {
        var (stats, text) = CreateFloatingPanel(ui, panel, "Unit Stats");
        // The text takes 76 from 8 below the top and so ends at 84; the buffs start at 92, which
        // leaves a gap of 8.
        text.Node.SetTopStrip(-8f, -20f, 76f);
        var resources = EnsureResourceBlock(ui, stats);
        // The buff strip has no height yet, as it starts without content.
        return new UnitStatsWidgets(stats, text, resources, stats.CreateChild("Buffs").SetTopStrip(-92f, 0f, 0f));
    }

    public static SkillTooltipWidgets BuildSkillTooltipPanel(UiFactory ui, Node panel)
    {
        var (tooltip, text) = CreateFloatingPanel(ui, panel, "Skill Tooltip");
        return new SkillTooltipWidgets(tooltip, text, EnsureResourceBlock(ui, tooltip));
    }

    /// <summary>Styles the panel's authored block of resource lines, or a new one when it has none.</summary>
    public static ResourceAmountBlock EnsureResourceBlock(
        UiFactory ui,
        Node panel,
        ResourceAmountBlock? authored = null
    ) =>
        ui.Resources.ConfigureResourceAmountBlock(
            ResourceAmountFactory.EnsureTopAnchoredResourceBlock(authored, panel, "Resources", -220f, 40f),
            ResourceFontSize
        );

    /// <summary>
    /// Returns the panel inactive. Neither its background nor its text is a raycast target, so they
    /// do not catch the pointer over what lies beneath.
    /// </summary>
    private static (Node Panel, Text Text) CreateFloatingPanel(UiFactory ui, Node parent, string name)
    {
        var panel = parent.CreateChild(name);
        panel.IsActive = false;
        panel.Add(new Image { Color = GothicPalette.GothicPanel, RaycastTarget = false });
        panel.AddGothicFrame(ornamentalCorners: true);

        var text = ui.CreateText(panel, "", 20, Alignment.UpperLeft, GothicPalette.GothicIvory);
        text.RaycastTarget = false;
        text.AddPopupTextShadow();
        return (panel, text);
    }
}
