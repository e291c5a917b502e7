/*
 * Produces the message line and two player panels that a result panel needs for its statistics,
 * either from authored parts or from new ones. EnsurePostCombatStatisticsContent decides between
 * the two: a complete authored set is adopted, anything less leads to Build on the title's parent.
 * Both ways end in Adopt, which styles the resource block, so callers get the same kind of
 * StatisticsWidgets. The unit content nodes get no rows here.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Client.UI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Battle.Statistics;

/// <summary>Builds the empty statistics into a result panel.</summary>
public static class StatisticsLayout
{
    private const int ResourceFontSize = 14;

    private static readonly Color PlayerPanelColor = Color.FromBytes(20, 17, 18, 238);

    /// <summary>Adds the message and both players' panels below the title of a panel of 1080 × 650.</summary>
    public static StatisticsWidgets Build(UiFactory ui, Node resultPanel)
    {
        // The text starts empty; ConfineMessage is applied here and to an authored message alike.
        var message = UiFactory.ConfineMessage(ui.CreateText(resultPanel, "", 15, Alignment.MiddleCenter, GothicGold));
        message.Node.Name = "Statistics Message";
        message.Node.SetChildRect(0f, 247f, 940f, 28f);
        // The list order is player 1, then player 2. Taken as centres, -260 and 260 with a width
        // of 500 give -510 to -10 and 10 to 510, a gap of 20.
        return new(message, [BuildPlayerPanel(ui, resultPanel, 1, -260f), BuildPlayerPanel(ui, resultPanel, 2, 260f)]);
    }

    /// <summary>
    /// Takes an authored overlay's statistics if they are complete. Otherwise the title's panel is enlarged and given
    /// new ones, and what was authored stays where it is, unused.
    /// </summary>
    public static StatisticsWidgets EnsurePostCombatStatisticsContent(
        UiFactory ui,
        Text title,
        Text? message,
        Text?[]? names,
        ResourceAmountBlock?[]? blocks,
        Node?[]? contents
    )
    {
        // The list patterns match only a non-null array of exactly two non-null entries. One
        // missing name, or a third block, therefore rejects the whole authored set rather than
        // mixing old and new parts.
        if (
            message is not null
            && names is [{ } firstName, { } secondName]
            && blocks is [{ } firstBlock, { } secondBlock]
            && contents is [{ } firstContent, { } secondContent]
        )
        {
            return new(
                UiFactory.ConfineMessage(message),
                [Adopt(ui, firstName, firstBlock, firstContent), Adopt(ui, secondName, secondBlock, secondContent)]
            );
        }

        // The new parts are laid out for 1080 × 650, so the title's parent must exist and is
        // resized before Build adds to it.
        var panel = title.Node.Parent ?? throw new ArgumentException("The title must lie on a panel.", nameof(title));
        panel.SetChildRect(0f, 0f, 1080f, 650f);
        title.FontSize = 32;
        title.Node.SetChildRect(0f, 285f, 940f, 48f);
        // Moves the button found under the panel to the bottom, clear of the player panels; a
        // panel without a button is accepted.
        panel.GetInChildren<Button>()?.Node.SetChildRect(0f, -292f, 220f, 46f);
        return Build(ui, panel);
    }

    private static PlayerStatisticsWidgets BuildPlayerPanel(UiFactory ui, Node resultPanel, int number, float x)
    {
        var panel = resultPanel.CreatePanel($"Player {number} Statistics", PlayerPanelColor);
        panel.SetChildRect(x, -8f, 500f, 470f);

        var name = ui.CreateText(panel, "", 22, Alignment.MiddleCenter, GothicIvory);
        name.Node.SetChildRect(0f, 194f, 450f, 36f);

        var resources = panel.CreateChild("Resources").SetChildRect(0f, 122f, 460f, 52f).Add(new ResourceAmountBlock());
        resources.SetLines();

        // Headers come from the shared column list, so a new column needs no change here as long
        // as it fits the width of 460.
        foreach (var column in StatisticsColumn.All)
        {
            CreateBattleStatisticsHeader(ui, panel, column);
        }

        // The content's top edge is at -76 + 125 = 49, just under the headers, whose lower edge is
        // at 70 - 12 = 58.
        return Adopt(ui, name, resources, panel.CreateChild("Unit Type Statistics").SetChildRect(0f, -76f, 460f, 250f));
    }

    private static void CreateBattleStatisticsHeader(UiFactory ui, Node parent, StatisticsColumn column)
    {
        var header = ui.CreateText(parent, column.Label, 13, column.Alignment, GothicGold);
        header.IsBold = true;
        header.Node.SetChildRect(column.X, 70f, column.Width, 24f);
    }

    /// <summary>
    /// Gives authored and new blocks the same font size through one path.
    /// </summary>
    private static PlayerStatisticsWidgets Adopt(UiFactory ui, Text name, ResourceAmountBlock block, Node content) =>
        new(name, ui.Resources.ConfigureResourceAmountBlock(block, ResourceFontSize), content);
}
