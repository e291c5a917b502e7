/*
 * Builds the framed log panel with a clipped text and a scrollbar. The text grows with its content
 * inside the viewport, and the ScrollView moves it.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets.Layouts;

/// <summary>The scrolling log in the lower left corner.</summary>
internal static class CombatLogLayout
{
    public static CombatLogWidgets BuildCombatLog(UiFactory ui, Node panel)
    {
        var log = panel.CreatePanel("Combat Log", GothicPalette.GothicPanelInset);
        log.SetBottomLeftRect(16f, 16f, 360f, 160f).AddGothicFrame(ornamentalCorners: false);
        // The wider inset of 24 leaves room for the scrollbar, which is placed 8 from the right
        // edge.
        var viewport = log.CreateViewport().Stretch(12f, 10f, 24f, 10f);

        var text = ui.CreateText(viewport, "", 13, Alignment.UpperLeft, new Color(0.88f, 0.91f, 0.98f));
        text.OverflowsVertically = true;
        text.FitsHeight = true;

        // The text's strip starts with no height; FitsHeight lets the content determine it.
        var scroll = log.Add(new ScrollView(text.Node.SetTopStrip(0f, 0f, 0f)));
        log.CreateScrollbar("Scrollbar", scroll, new Color(0.12f, 0.14f, 0.19f, 0.9f), right: 8f, ends: 10f);
        return new CombatLogWidgets(text, scroll);
    }
}
