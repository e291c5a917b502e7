/*
 * Checks the action bar against a HUD that runs without a server. Each test builds a `HudScreen`
 * from a snapshot, changes the battle state through `Refresh`, then reads the buttons or the text
 * on screen. `Slot` supplies the priced skills that decide which buttons can be clicked.
 */
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Hud;

public sealed class ActionBarTests
{
    /// <summary>
    /// Unit ids here are the owner's name and the cell, as in "ada1". The last two rows differ in
    /// kind: "stranger" matches no unit, while "ada2" is in the snapshot but has an empty type, and
    /// either keeps the bar hidden.
    /// </summary>
    [Theory]
    [InlineData("ada1", Ada, false, true)]
    [InlineData("ada1", Ada, true, false)]
    [InlineData("bea1", Bea, false, false)]
    [InlineData("stranger", Ada, false, false)]
    [InlineData("ada2", Ada, false, false)]
    public void The_bar_shows_only_on_the_live_turn_of_a_known_unit_of_the_player(
        string unitId,
        string ownerId,
        bool replay,
        bool shown
    )
    {
        using var screen = new HudScreen(Snapshot(Unit(Ada, 1), Unit(Ada, 2, type: ""), Unit(Bea, 1)));

        screen.Replay.ReplayMode = replay;
        screen.Refresh(state => (state.activeUnitId, state.activeOwnerId) = (unitId, ownerId));

        Assert.Equal(shown, screen.Widgets.ActionBar.Bar.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_lack_of_mana_or_of_a_skill_disables_a_button(bool authored)
    {
        var unit = Unit(Ada, 1);
        // Slot 3 is left out, so the third button has no skill. The fourth costs 99 aether, which
        // must not disable it: a lack of aether does not count here.
        unit.skills = [Slot(1, mana: 10), Slot(2, mana: 11), Slot(4, aether: 99)];
        using var screen = new HudScreen(Snapshot(unit), authored);
        var buttons = screen.Widgets.ActionBar.SkillButtons;
        Assert.Equal([true, true, false, true], buttons.Select(button => button.Interactable));

        // Exactly 10 mana still pays for skill 1, while skill 2 at 11 falls one short.
        screen.Refresh(state => state.resources = [new() { ownerId = Ada, mana = 10 }]);

        var icons = buttons.Select(button => button.Node.Find("Icon")!.Get<Image>()!).ToList();
        Assert.Equal([true, false, false, true], buttons.Select(button => button.Interactable));
        // A skill that is too dear keeps its icon but loses the white tint; a button without a
        // skill loses the icon itself.
        Assert.Equal([true, true, false, true], icons.Select(icon => icon.Enabled));
        Assert.Equal([true, false, false, true], icons.Select(icon => icon.Color == Color.White));

        screen.Hover(buttons[1].Node);
        screen.Sees("Skill 2 (S)");
        screen.Hover(buttons[2].Node);
        Assert.False(screen.Widgets.SkillTooltip.Panel.IsActive);
    }

    [Fact]
    public void The_fourth_button_of_a_spellbook_upgrades_it_and_its_open_tooltip_keeps_up()
    {
        // No book level is set at first, and the book then counts as level 1, so the upgrade
        // offered is to level 2 for 4 aether.
        var snapshot = Snapshot(Unit(Ada, 0, UnitTypes.Spellbook));
        snapshot.bookChoices[0].book = new() { upgrade1Cost = 4, upgrade2Cost = 8 };
        snapshot.state!.resources = [new() { ownerId = Ada, aether = 4 }];
        using var screen = new HudScreen(snapshot);
        var button = screen.Widgets.ActionBar.SkillButtons[3];

        screen.Hover(button.Node);
        screen.Sees("Upgrade book (F)\nDiscard current summons and open level 2 book slots.");
        Assert.True(button.Interactable);

        // The pointer stays put from here on, so the open tooltip has to follow the state by
        // itself. Level 2 asks 8 aether and only 4 are there.
        screen.Refresh(state => state.bookLevels = [new() { ownerId = Ada, level = 2 }]);
        screen.Sees("open level 3");
        Assert.Equal(["Cost", "8"], screen.VisibleTexts.TakeLast(2));
        Assert.False(button.Interactable);

        // With 99 aether, only the top level can be what disables the button.
        screen.Refresh(state => (state.bookLevels[0].level, state.resources[0].aether) = (3, 99));
        screen.Sees("This book is already fully upgraded.");
        screen.DoesNotSee("Cost");
        Assert.False(button.Interactable);

        screen.Refresh(state => state.activeOwnerId = Bea);
        screen.DoesNotSee("Upgrade book");
    }

    private static UnitSkillSlotDto Slot(int slot, int mana = 0, int aether = 0) =>
        new()
        {
            slot = slot,
            skill = new()
            {
                name = $"Skill {slot}",
                spriteKey = "icon_strike",
                manaCost = mana,
                aetherCost = aether,
            },
        };
}
