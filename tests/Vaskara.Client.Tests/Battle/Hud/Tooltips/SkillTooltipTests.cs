/*
 * Tests the floating tooltip shared by commands, counters, skills and book slots: its text, its
 * place and when it goes away. Each test hovers a widget of a `HudScreen` and compares the panel's
 * screen rectangle with that of the widget. Y grows upward, so a rectangle's `Y` is its lower edge
 * and `Top` its upper one.
 */
using System.Numerics;
using Vaskara.Client.Player;
using Vaskara.Core.Texts;
using Vaskara.Engine.Objects;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Hud.Tooltips;

public sealed class SkillTooltipTests
{
    /// <summary>As tall as a skill's description may be: four line breaks, and words that fill its length.</summary>
    private static readonly string TallSentence =
        "\n\n\n\n" + string.Join(' ', Enumerable.Repeat("word", OutsideText.LongestSentence / 5));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_command_and_counter_explains_itself_until_the_pointer_leaves(bool authored)
    {
        using var screen = new HudScreen(Snapshot(Unit(Ada, 1)), authored);
        var widgets = screen.Widgets;
        // The quit button gets its tooltip here, through the HUD's public method. The tags in its
        // text are expected back as typed, not as bold.
        screen.Hud.AddCommandTooltip(widgets.QuitButton.Node, "Leave", "<b>Go</b>.", "X");

        (Node Widget, string Text)[] tooltips =
        [
            (widgets.ActionBar.EndTurnButton.Node, "End turn (Space)\nFinish the active unit's turn"),
            (widgets.Spellbook.OpenButton.Node, "Spellbook (Q)\nOpen the spellbook"),
            (widgets.Left.Health.Node, "Health\nUsed to summon units."),
            (widgets.Right.Mana.Node.Parent!.Find("Icon")!, "Mana\nUsed to activate"),
            (widgets.Right.Aether.Node, "Aether\nUsed to summon advanced units."),
            (widgets.QuitButton.Node, "Leave (X)\n<b>Go</b>."),
        ];
        foreach (var (widget, text) in tooltips)
        {
            screen.Hover(widget);
            // The tooltip is drawn in front of everything else, so its text is the last visible
            // one.
            Assert.StartsWith(text, screen.VisibleTexts[^1], StringComparison.Ordinal);
            Assert.False(widgets.SkillTooltip.Text.IsCut);
            screen.SeesInsideMargin(widgets.SkillTooltip.Panel);
        }

        // A point near the corner of the screen, away from every widget listed above.
        screen.Hover(Vector2.One);
        Assert.False(widgets.SkillTooltip.Panel.IsActive);
    }

    [Fact]
    public void A_tooltip_lies_at_its_offset_unless_it_would_hide_what_it_describes()
    {
        using var screen = new HudScreen(
            Snapshot(Unit(Ada, 1)),
            templates: [new() { code = UnitTypes.Soldier }, new() { code = UnitTypes.ArmoredSoldier }]
        );
        var (tooltip, slots) = (screen.Widgets.SkillTooltip.Panel, screen.Widgets.Spellbook.Slots);
        var endTurn = screen.Widgets.ActionBar.EndTurnButton.Node;

        screen.Hover(endTurn);
        // The normal place: the tooltip's middle lies 118 units above the button's.
        Assert.Equal(endTurn.ScreenRect.Center.Y + 118f, tooltip.ScreenRect.Center.Y, 0.01f);

        screen.Hud.ShowSpellbookOverlay();
        screen.Hover(slots[4].View.Node);
        // For slot 4 the tooltip stands right on the slot's upper edge, and for slot 0 below it
        // hangs from the lower edge. Either way the two only touch, so the slot stays readable.
        Assert.Equal(slots[4].View.Node.ScreenRect.Top, tooltip.ScreenRect.Y, 0.01f);
        screen.Hover(slots[0].View.Node);
        Assert.Equal(slots[0].View.Node.ScreenRect.Y, tooltip.ScreenRect.Top, 0.01f);
    }

    [Fact]
    public void A_tooltip_too_tall_to_go_above_or_below_its_slot_goes_beside_it()
    {
        // Eight tags of 60 letters each make the text so tall that neither place above nor below
        // the slot will do.
        using var screen = new HudScreen(
            Snapshot(Unit(Ada, 1)),
            templates: [new() { code = UnitTypes.Archer, tags = [.. Enumerable.Repeat(new string('t', 60), 8)] }]
        );
        var (tooltip, slot) = (screen.Widgets.SkillTooltip.Panel, screen.Widgets.Spellbook.Slots[3].View.Node);

        screen.Hud.ShowSpellbookOverlay();
        screen.Hover(slot);

        // Beside the slot there is a gap of 16 units.
        Assert.Equal(slot.ScreenRect.Right + 16f, tooltip.ScreenRect.X, 0.01f);
        screen.SeesInsideMargin(tooltip);
    }

    [Fact]
    public void A_tooltip_goes_when_the_turn_takes_its_button_away()
    {
        using var screen = new HudScreen(Snapshot(Unit(Ada, 1)));
        screen.Hover(screen.Widgets.ActionBar.EndTurnButton.Node);

        // The pointer stays where it was, so the tooltip must close because the bar is hidden, not
        // because the pointer left.
        screen.Refresh(state => state.activeOwnerId = Bea);

        screen.DoesNotSee("End turn");
    }

    [Fact]
    public void On_a_small_screen_the_text_is_cut_but_the_cost_stays()
    {
        var unit = Unit(Ada, 1);
        // The longest description is paired with a cost, so that text and cost compete for the
        // same space.
        unit.skills =
        [
            new()
            {
                slot = 1,
                skill = new() { description = TallSentence, manaCost = 5 },
            },
        ];
        using var screen = new HudScreen(Snapshot(unit));
        var (panel, text, resources) = screen.Widgets.SkillTooltip;
        // The battle panel is shrunk before the hover, because the tooltip takes its size from the
        // room there is when it opens.
        screen.Widgets.Panel.SizeDelta = new Vector2(-680f, -320f);

        screen.Hover(screen.Widgets.ActionBar.SkillButtons[0].Node);

        Assert.Equal(new Vector2(576f, 376f), panel.SizeDelta);
        Assert.True(text.IsCut);
        // The cost row keeps its place 16 units above the panel's lower edge, so the cut is taken
        // from the text alone.
        Assert.Equal(panel.ScreenRect.Y + 16f, resources.Node.ScreenRect.Y, 0.01f);
        screen.SeesInsideMargin(panel);
    }
}
