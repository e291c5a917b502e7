/*
 * Builds the battle panel without an authored scene and compares its direct children, in sibling
 * order, with one expected string. Names in parentheses are parts that start inactive, so moving,
 * renaming or showing a part changes the string.
 */
using System.Numerics;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.Tests.GothicUI;

namespace Vaskara.Client.Tests.Battle.Widgets;

public sealed class RuntimeBattlePanelTests
{
    [Fact]
    public void The_parts_are_stacked_in_order_and_the_overlays_start_hidden()
    {
        using var screen = new ToolkitScreen();

        var widgets = RuntimeBattlePanel.BuildBattlePanel(screen.Ui, new(screen.Stage.Assets));

        Assert.Equal(
            "Battle Backdrop, Grid Contrast Veil, Queue Frame, Text, Left Resources, Text, Right Resources, "
                + "Queue Icons, "
                + "Text, Text, Text, Text, Hex Grid, Hex Grid, Quit Button, Options Button, Combat Log, (Action Bar), "
                + "Spellbook Button, (Spellbook Overlay), (Battle Result Overlay), (Battle Book Choice Overlay), "
                + "(Unit Stats), (Skill Tooltip), Text",
            string.Join(", ", widgets.Panel.Children.Select(part => part.IsActive ? part.Name : $"({part.Name})"))
        );
        // The close button's parent is the open book, which has the same 800 by 576 size as in the
        // authored scene.
        Assert.Equal(new Vector2(800f, 576f), widgets.Spellbook.CloseButton.Node.Parent!.SizeDelta);
    }
}
