/*
 * Creates the head of the battle screen in separate pieces: a player name, a resource bar and the
 * timeline. Callers choose the horizontal place of names and bars, so the same methods can serve
 * both sides. The texts begin with fixed starting values and are returned for later updates.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets.Layouts;

/// <summary>The texts along the top of the screen: the players, their resources and the clocks.</summary>
internal static class HeadLayout
{
    public static Text CreatePlayerName(UiFactory ui, Node panel, string name, float x)
    {
        var text = ui.CreateText(panel, name, 30, Alignment.MiddleCenter, Color.White);
        // Lets a long name shrink from size 30 down to 14 to fit its 220 × 60 box.
        text.BestFitMinimum = 14;
        text.Node.SetRect(x, -120f, 220f, 60f);
        return text;
    }

    public static (Text Health, Text Mana, Text Aether) CreateResourceBar(
        UiFactory ui,
        Node panel,
        string name,
        float x
    )
    {
        // Three counters, 62 wide and 66 apart, take up 194 of the bar's 230 and leave gaps of 4.
        var bar = panel.CreateChild(name).SetRect(x, -166f, 230f, 30f);
        return (
            CreateResourceCounter(ui, bar, ui.Assets.HealthIconSprite, "500", -66f),
            CreateResourceCounter(ui, bar, ui.Assets.ManaIconSprite, "0", 0f),
            CreateResourceCounter(ui, bar, ui.Assets.AetherIconSprite, "0", 66f)
        );
    }

    public static TimelineWidgets BuildTimeline(UiFactory ui, Node panel)
    {
        var turnLabel = ui.CreateText(panel, "Your turn", 18, Alignment.MiddleCenter, new Color(0.86f, 0.9f, 1f));
        turnLabel.Node.SetRect(0f, -118f, 180f, 30f);
        var timer = ui.CreateText(panel, "60", 28, Alignment.MiddleCenter, new Color(1f, 0.84f, 0.38f));
        timer.Node.SetRect(0f, -152f, 150f, 50f);
        // The corner labels stack without a gap: the round starts at 18 and is 28 high, so the
        // time starts at 46.
        return new TimelineWidgets(
            turnLabel,
            timer,
            CreateCornerLabel(ui, panel, "ROUND --", GothicPalette.GothicGold, 18f),
            CreateCornerLabel(ui, panel, "TIME 00:00", GothicPalette.GothicIvory, 46f)
        );
    }

    private static Text CreateResourceCounter(UiFactory ui, Node bar, Sprite? sprite, string value, float x)
    {
        var counter = bar.CreateChild("Resource").SetChildRect(x, 0f, 62f, 28f);
        // Icon and value are children of the same counter, under the icon name that
        // AuthoredSprites also looks for. The icon ends at -17 + 12 = -5 and the value begins at
        // 16 - 17 = -1, so they do not overlap.
        counter.CreateIcon(PartNames.Icon, sprite).Node.SetChildRect(-17f, 0f, 24f, 24f);
        var text = ui.CreateText(counter, value, 15, Alignment.MiddleLeft, new Color(0.92f, 0.94f, 1f));
        // Keeps a long value on one line, as the box is just 34 wide and 24 high.
        text.Wraps = false;
        text.Node.SetChildRect(16f, 0f, 34f, 24f);
        return text;
    }

    /// <summary>
    /// Anchors to the top left corner, unlike the turn label and timer, and adds bold type and an
    /// outline.
    /// </summary>
    private static Text CreateCornerLabel(UiFactory ui, Node panel, string value, Color color, float top)
    {
        var text = ui.CreateText(panel, value, 18, Alignment.MiddleLeft, color);
        text.IsBold = true;
        text.AddTextOutline();
        text.Node.SetTopLeftRect(18f, top, 190f, 28f);
        return text;
    }
}
