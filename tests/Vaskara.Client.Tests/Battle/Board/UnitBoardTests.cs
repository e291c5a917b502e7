/*
 * Checks how the board turns unit records into figures, health bars, queue badges and status
 * effects, and how it takes them away again. Records enter through the BoardScreen constructor or
 * through calls on Units, and the tests then look at the nodes, at the battle's table of units, or
 * at both, since a unit can be in the table without being drawn. Deaths and summonings take time,
 * so those tests also let the clock run.
 */
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board.Status;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Tests.Battle.Assets;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Player.UnitTypes;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Board;

public sealed class UnitBoardTests
{
    [Fact]
    public void A_unit_stands_on_its_cell_facing_the_enemy_and_moves_with_its_record()
    {
        using var screen = new BoardScreen(Unit(Ada, 4), Unit(Bea, 7, Skeleton));

        // Drawing a unit that is already on the board must not add a second figure, or UnitOf
        // would fail.
        screen.Units.RenderBattleUnit(Unit(Ada, 4), playSummon: true);
        // Ids match regardless of case, so "ADA4" moves the unit to cell 9. Cell 10 is beyond the
        // last one, so the next record leaves it there.
        screen.Units.UpdateBattleUnit(Unit(Ada, 4) with { id = "ADA4", cellIndex = 9 }, 0f);
        screen.Units.UpdateBattleUnit(Unit(Ada, 4) with { cellIndex = 10 }, 0f);

        var cell = screen.Battlefield[BattleSide.Left].GetCellCenter(9);
        Assert.Equal(cell + new Vector2(0f, 4f), screen.UnitOf(Soldier).Position);
        // The negative horizontal scale mirrors the figure on the right, so that it looks towards
        // the left side.
        Assert.Equal(new Vector2(-2f, 2f), screen.FigureOf(Skeleton).Node.Scale);
    }

    [Fact]
    public void A_unit_without_a_place_is_only_in_the_table()
    {
        using var screen = new BoardScreen();

        // A cell of -1 or an unknown owner leaves a unit in the table without a figure, while an
        // empty id keeps it out of the table too.
        screen.Units.ApplyUpdatedBattleUnits([Unit(Ada, -1), Unit("stranger", 1), Unit(Ada, 2) with { id = "" }]);

        Assert.Equal(["ada-1", "stranger1"], screen.Battle.Units.BattleUnits.Select(unit => unit.id));
        Assert.Empty(screen.FindAll("soldier Unit"));
    }

    /// <summary>
    /// The widths are 70 times the share of health, less 2: one half gives 33, a share capped at
    /// one gives 68, and a maximum of zero counts as empty and gives -2.
    /// </summary>
    [Theory]
    [InlineData(15, 30, 33f)]
    [InlineData(int.MaxValue, 30, 68f)]
    [InlineData(5, 0, -2f)]
    public void The_health_bar_never_leaves_its_frame(int health, int maxHealth, float width)
    {
        using var screen = new BoardScreen(Unit(Ada, 4, health: health) with { maxHealth = maxHealth });

        Assert.Equal(width, screen.Find("Health Bar Fill").Rect.Width);
    }

    [Fact]
    public void Badges_number_the_living_by_their_first_place_in_the_queue()
    {
        using var screen = new BoardScreen(Unit(Ada, 0, Spellbook), Unit(Ada, 4), Corpse(Bea, 7), Unit(Bea, 8));
        // The enemy on cell 8 gets its first place, 2, despite the different case and the second
        // entry. The corpse uses up place 1 without a badge, and ada4 is not queued and has none.
        screen.Battle.CurrentBattleState!.queue = ["bea7 corpse", "BEA8", "ada0", "bea8"];

        screen.Units.UpdateUnitQueueNumberBadges();

        Assert.Equal(["3", "2"], screen.FindAll("Number").Select(node => node.Get<Text>()!.Value));
    }

    [Fact]
    public void A_unit_falls_once_when_the_blow_lands_and_stays_down()
    {
        using var screen = new BoardScreen(Unit(Ada, 4));
        var idle = screen.FigureOf(Soldier).Sprite;

        screen.Units.UpdateBattleUnit(Unit(Ada, 4, health: 0), deathDelay: 0.9f);
        // A second record of the same death must not bring the fall forward: it is still due at
        // 0.9 seconds.
        screen.Units.UpdateBattleUnit(Unit(Ada, 4, health: 0), deathDelay: 0f);
        Assert.Equal([idle], screen.Watch(Soldier, 0.85));
        Assert.Equal([idle, .. screen.Strip(Soldier, UnitAnimation.Dead)], screen.Watch(Soldier, 0.5));

        // Once fallen, the unit is raised neither by a record with full health nor by an attack.
        screen.Units.UpdateBattleUnit(Unit(Ada, 4), 0f);
        screen.Units.PlayAttackAnimation("ada4", SkillCodes.NormalAttack);
        Assert.Equal([screen.Strip(Soldier, UnitAnimation.Dead)[^1]], screen.Watch(Soldier, 6));
        Assert.Empty(screen.FindAll("Health Bar Back"));
    }

    [Fact]
    public void A_unit_that_arrives_dead_is_a_corpse_beneath_the_living()
    {
        using var screen = new BoardScreen(Unit(Ada, 4), Corpse(Ada, 4, Mage));

        // The last sprite is there from the beginning, so no fall is played for a unit that was
        // dead on arrival.
        Assert.Equal([screen.Strip(Mage, UnitAnimation.Dead)[^1]], screen.Watch(Mage, 6));
        Assert.Single(screen.FindAll("Health Bar Back"));
        // Siblings with a lower index are drawn earlier and so lie beneath; both units share cell
        // 4.
        Assert.True(screen.UnitOf(Mage).SiblingIndex < screen.UnitOf(Soldier).SiblingIndex);
    }

    [Fact]
    public void A_pending_death_does_not_outlive_a_rebuilt_board()
    {
        using var screen = new BoardScreen(Unit(Ada, 4));
        screen.Units.UpdateBattleUnit(Unit(Ada, 4, health: 0), deathDelay: 0.5f);

        // The unit drawn next has the same id, so a death still pending from before would fell it
        // at 0.5 seconds, within the second that is watched.
        screen.Units.ClearBattleUnits();
        Assert.Empty(screen.Battle.Units.BattleUnits);
        screen.Units.RenderBattleUnit(Unit(Ada, 4), playSummon: false);

        Assert.Single(screen.Watch(Soldier, 1));
    }

    [Fact]
    public void Halo_and_smoke_last_as_long_as_their_buffs_and_their_bearer()
    {
        var afflicted = Unit(Ada, 4) with { activeBuffs = [Buff("STUN"), Buff("brain_rot")] };
        using var screen = new BoardScreen(afflicted);
        var (halo, smoke) = (screen.Find("Stun VFX"), screen.Effect("Brain Rot VFX").Material!);
        var phase = smoke.GetFloat("_Phase");

        // A mere change of health has to keep the same halo and let the smoke run on: its phase
        // grows by 0.55 a second, so by 1.1 in two.
        screen.Units.UpdateBattleUnit(afflicted with { health = 1 }, 0f);
        screen.Advance(2);
        Assert.Equal([halo], screen.FindAll("Stun VFX"));
        Assert.Equal(phase + 1.1f, smoke.GetFloat("_Phase"), 0.01f);

        // A buff with no turns left no longer counts, so the halo goes while the smoke stays.
        screen.Units.UpdateBattleUnit(
            afflicted with
            {
                activeBuffs = [Buff("stun") with { remainingTurns = 0 }, Buff("brain_rot")],
            },
            0f
        );
        Assert.Equal((true, false), (halo.IsDestroyed, smoke.IsReleased));

        // This record still carries both buffs with a turn left; death alone ends their effects.
        screen.Units.UpdateBattleUnit(afflicted with { health = 0 }, 0f);
        screen.Step();
        Assert.True(smoke.IsReleased);
        Assert.Empty(screen.FindAll("Stun VFX"));
    }

    [Theory]
    [InlineData("soldier_sheet")]
    [InlineData("spellbook_base")]
    public void Without_the_basic_sprites_no_unit_is_drawn(string missing)
    {
        using var assets = new IncompleteAssets(missing);
        // The mage's own sheet is present, yet the lack of either basic sprite keeps it from being
        // drawn.
        using var screen = new BoardScreen(assets.Library, Unit(Ada, 4, Mage));

        Assert.Equal("Battle sprites are missing.", screen.Message.Text);
        Assert.Empty(screen.FindAll("mage Unit"));
    }

    [Fact]
    public void A_unit_without_its_sheet_arrives_in_a_circle_and_one_of_unknown_type_without()
    {
        using var assets = new IncompleteAssets("mage_sheet", "vfx_brain_rot_smoke");
        using var screen = new BoardScreen(assets.Library);

        screen.Units.RenderBattleUnit(Unit(Ada, 4, Mage) with { activeBuffs = [Buff("brain_rot")] }, playSummon: true);
        screen.Units.RenderBattleUnit(Unit(Ada, 5, "dragon"), playSummon: true);
        // There is no strip to play without a sheet, and the call has to pass without disturbing
        // the circle.
        screen.Units.PlayAttackAnimation("ada4", SkillCodes.Fireball);
        // Finding a single circle shows that the mage got one and the dragon did not.
        var circle = Assert.Single(screen.Visible<UnitSummonVfx>());
        Assert.Empty(circle.Mesh.Shapes);
        Assert.Empty(screen.FindAll("Brain Rot VFX"));

        screen.Advance(0.3);
        Assert.Equal(1 + 216 + 14 + 30 + 22, circle.Mesh.Shapes.Count);
        screen.Screenshot("board-summon-circle");

        // One second has now passed since the summoning, and the circle must have removed itself.
        screen.Advance(0.7);
        Assert.True(circle.IsDestroyed);
    }
}
