/*
 * Tests the panel with a unit's stats: what opens and closes it, where it lies and how its buff
 * rows are laid out. The tests point at cells of a `HudScreen`, on which no units are drawn, so a
 * cell's middle stands for its unit. On Windows the panel answers to the right button, elsewhere
 * to hovering.
 */
using System.Numerics;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Hud.Tooltips;

public sealed class UnitStatsPanelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pointing_at_a_unit_opens_its_stats_toward_the_middle_with_a_row_for_each_buff(bool authored)
    {
        var rot = Buff("rot");
        (rot.buff!.name, rot.buff.turnDamage) = ("<b>Rot", 4);
        // The middle entry has no buff in it and must be passed over without a row or a gap.
        var soldier = Unit(Ada, 9) with { activeBuffs = [Buff("block"), new(), rot] };
        using var screen = new HudScreen(
            Snapshot(soldier, Unit(Bea, 9, UnitTypes.Mage, health: 7)),
            authored,
            templates: [new() { code = UnitTypes.Mage }]
        );
        var stats = screen.Widgets.UnitStats;

        screen.Hover(screen.Cell(BattleSide.Left, 9));
        screen.Sees("<b>Rot: 4 damage/turn (1 turn)");
        // The second row starts 40 units lower and is 74 high instead of 38, because its damage
        // each turn needs more room.
        Assert.Equal([(0f, 38f), (-40f, 74f)], stats.Buffs.Children.Select(row => (row.Position.Y, row.SizeDelta.Y)));
        Assert.Equal(new Vector2(600f, 180f + 3 * 40f + 40f), stats.Panel.SizeDelta);
        // On the left side the panel starts 24 units to the right of the cell's middle; on the
        // right side, below, it ends 24 units to the left of it.
        Assert.Equal(screen.Cell(BattleSide.Left, 9).X + 24f, stats.Panel.ScreenRect.X, 0.01f);

        screen.Hover(screen.Cell(BattleSide.Right, 9));
        screen.Sees("Health: 7/30");
        screen.Sees("Cost/value");
        // The mage has no buffs, so the soldier's rows must be gone from the reused panel.
        Assert.Empty(stats.Buffs.Children);
        Assert.Equal(screen.Cell(BattleSide.Right, 9).X - 24f, stats.Panel.ScreenRect.Right, 0.01f);
        screen.SeesInsideMargin(stats.Panel);

        // Cell 8 is empty, and pointing at it closes the panel.
        screen.Hover(screen.Cell(BattleSide.Right, 8));
        Assert.False(stats.Panel.IsActive);
    }

    [Fact]
    public void Open_stats_keep_up_with_their_unit_and_hidden_ones_stay_hidden()
    {
        using var screen = new HudScreen(Snapshot(Unit(Bea, 4)));
        screen.Hover(screen.Cell(BattleSide.Right, 4));

        // The new record has the same owner and cell, so it takes the place of the old one, and
        // the refresh alone must bring 12 to the open panel.
        screen.Battle.Units.TryStore(Unit(Bea, 4, health: 12));
        screen.Refresh();
        screen.Sees("Health: 12/30");

        // The pointer is still on the cell, yet a refresh must not open the panel again.
        screen.Hud.HideUnitStats();
        screen.Refresh();
        screen.DoesNotSee("Health:");
    }

    [Theory]
    [InlineData(Platform.Windows, false)]
    [InlineData(Platform.Linux, true)]
    public void Only_on_Windows_do_the_stats_wait_for_the_right_button(Platform platform, bool shownByHover)
    {
        using var screen = new HudScreen(Snapshot(Unit(Ada, 4)), platform: platform);
        var (cell, panel) = (screen.Cell(BattleSide.Left, 4), screen.Widgets.UnitStats.Panel);

        screen.Hover(cell);
        Assert.Equal(shownByHover, panel.IsActive);

        screen.PointerDown(cell, PointerButton.Right);
        // The button is still down at this point, so the call must leave the panel open.
        screen.Hud.HandleRightMouseUnitInfoRelease();
        Assert.True(panel.IsActive);

        screen.PointerUp(cell, PointerButton.Right);
        // Now that the button is up, the same call closes the panel on Windows, while on Linux the
        // hover keeps it open.
        screen.Hud.HandleRightMouseUnitInfoRelease();
        Assert.Equal(shownByHover, panel.IsActive);
    }
}
