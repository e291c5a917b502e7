/*
 * Checks which missing group BattleView reports through ConfigurationError. One test destroys
 * widgets in a complete scene one after another, the other tries a wrong button count and a view
 * that was never configured.
 */
using Vaskara.Client.Battle.Widgets;
using Vaskara.Engine.Objects;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.Battle.Widgets;

public sealed class BattleViewTests
{
    [Fact]
    public void A_view_names_the_first_group_that_has_lost_a_widget()
    {
        using var screen = new ScreenDriver();
        var view = AuthoredBattleScene.Author(screen.Stage.CreateRoot("Battle Canvas"));
        Assert.True(view.IsConfigured);

        (Node Lost, string Group)[] lastToFirst =
        [
            (view.SkillTooltipText.Node, "skill tooltip"),
            (view.UnitBuffContainer, "unit stats"),
            (view.BookChoiceMessage.Node, "book choice overlay"),
            (view.ResultConfirmButton.Node, "result overlay"),
            (view.SpellSlotRemainingTexts[11].Node, "spell slot counts"),
            (view.SpellSlotIcons[5].Node, "spell slot icons"),
            (view.SpellSlots[0], "spell slots"),
            (view.SpellbookCloseButton.Node, "spellbook shell"),
            (view.SkillButtons[2].Node, "action bar"),
            (view.CombatLogText.Node, "combat log"),
            (view.OptionsButton.Node, "battle controls"),
            (view.RightGridRoot, "battle grids"),
            (view.ElapsedTimeText.Node, "battle timeline"),
            (view.TimerText.Node, "turn queue"),
            (view.RightResourceTexts[1].Node, "resource texts"),
            (view.LeftPlayerName.Node, "player names"),
            (view.Panel, "scene roots"),
        ];
        // Losses add up, so each step also proves the order of the checks: once the buff container
        // is gone, "unit stats" is reported although the skill tooltip text is missing too. A new
        // group must be listed here in the reverse of its place in that order.
        foreach (var (lost, group) in lastToFirst)
        {
            lost.Destroy();
            Assert.Equal((false, group), (view.IsConfigured, view.ConfigurationError));
        }
    }

    [Fact]
    public void An_empty_view_and_one_with_a_button_too_many_are_incomplete()
    {
        using var screen = new ScreenDriver();
        var view = AuthoredBattleScene.Author(screen.Stage.CreateRoot("Battle Canvas"));

        // Passes five skill buttons instead of four; all of them exist, so only the count can be
        // at fault.
        view.ConfigureActions(view.ActionBar, [.. view.SkillButtons, view.QuitButton], view.EndTurnButton);

        Assert.Equal("action bar", view.ConfigurationError);
        Assert.Equal("scene roots", new BattleView().ConfigurationError);
    }
}
