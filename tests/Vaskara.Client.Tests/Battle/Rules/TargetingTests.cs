/*
 * Covers which cells light up while a skill is armed and which unit a click on a cell picks.
 * TargetRules judges single targets by the battle and the catalogue, and TargetHighlights applies
 * it to the skill armed in the shared BattleInput. One crowded board serves all tests; they read
 * results as left cells, a bar, then right cells.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Rules;

public sealed class TargetingTests
{
    private readonly BattleUnitDto caster = Unit(Ada, 1);
    private readonly BattleInput input = new();
    private readonly ShownBattle battle;
    private readonly TargetRules rules;
    private readonly TargetHighlights highlights;

    /// <summary>
    /// The board has a near miss for each rule: hurt spellbooks, corpses that are undead, of level
    /// 2, of unknown type or under a living unit, a unit in cell 12 off the board, and one whose
    /// owner is not in the battle.
    /// </summary>
    public TargetingTests()
    {
        battle = Show(
            caster,
            Unit(Ada, 0, UnitTypes.Spellbook, health: 5),
            Corpse(Ada, 3),
            Unit(Ada, 5),
            Unit(Ada, 9) with
            {
                tags = ["Undead"],
                activeBuffs = [Buff("curse", isDebuff: true)],
            },
            Unit(Bea, 0, UnitTypes.Spellbook, health: 5),
            Corpse(Bea, 1, UnitTypes.Mummy),
            Corpse(Bea, 2) with
            {
                tags = ["undead"],
            },
            Corpse(Bea, 3, "unknown"),
            Unit(Bea, 4, health: 12) with
            {
                activeBuffs = [Buff("curse", isDebuff: true)],
            },
            Corpse(Bea, 4),
            Corpse(Bea, 6),
            Unit(Bea, 7),
            Unit(Bea, 12),
            Unit("stranger", 8)
        );
        rules = new(
            battle,
            Catalogue(new() { code = UnitTypes.Soldier, level = 1 }, new() { code = UnitTypes.Mummy, level = 2 })
        );
        highlights = new(battle, input, rules);
    }

    /// <summary>
    /// The heal lights the undead in 9 and the hurt unit in 4, but no spellbook. Raising takes
    /// enemy corpse 6 alone, as 1, 2, 3 and 4 each fail one rule, while laying to rest takes them
    /// all. Cell 5 has no debuff itself, but its neighbour 9 does. "move" must match exactly;
    /// "Move" is treated as an attack.
    /// </summary>
    [Theory]
    [InlineData("fireball", "|047")]
    [InlineData("lesser_heal", "9|4")]
    [InlineData("MASS_lesser_heal", "0123456789|0123456789")]
    [InlineData("move", "159|")]
    [InlineData("Move", "|047")]
    [InlineData("rest_in_peace", "3|12346")]
    [InlineData("animate_dead_i", "3|6")]
    [InlineData("cleansing_circle", "59|")]
    public void Each_skill_lights_the_cells_of_its_valid_targets(string code, string cells)
    {
        Arm(Skill(code));

        Assert.Equal(cells, BothSides(highlights.GetAvailableTargetCells));
    }

    [Fact]
    public void Mass_holy_light_skips_a_side_where_only_the_spellbook_is_hurt()
    {
        // This was the right side's one hurt unit besides the spellbook. The left stays lit for
        // its undead in 9.
        battle.Units.Remove("bea4");
        Arm(Skill("mass_lesser_heal"));

        Assert.Equal("0123456789|", BothSides(highlights.GetAvailableTargetCells));
    }

    [Fact]
    public void A_unit_can_move_to_any_other_own_cell_but_the_spellbooks()
    {
        Arm(Skill(SkillCodes.Move));
        // With a source chosen, the highlights turn from units that can move to places to go.
        // Occupied cells 1 and 9 stay available.
        input.ChooseMoveSource(5);

        Assert.Equal("12346789|", BothSides(highlights.GetAvailableTargetCells));
    }

    /// <summary>
    /// Cell 6 holds just a corpse, which an attack cannot target, so hovering over it previews
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(7, "|78")]
    [InlineData(6, "|")]
    public void An_area_is_previewed_only_from_an_available_cell(int hovered, string cells)
    {
        Arm(Skill("cleave", shape: "splash"));

        Assert.Equal(cells, BothSides(side => highlights.GetPreviewCells(side, hovered)));
    }

    [Fact]
    public void A_click_picks_the_largest_valid_unit_and_then_the_first_id()
    {
        // Both outweigh the corpse already there and tie with each other. "y" goes before "Z" only
        // when case is ignored.
        battle.Units.TryStore(Corpse(Bea, 6) with { id = "Z", maxHealth = 50 });
        battle.Units.TryStore(Corpse(Bea, 6) with { id = "y", maxHealth = 50 });

        Assert.Equal(
            "y",
            rules.ResolveSkillTargetAtCell(BattleSide.Right, 6, caster, Skill(SkillCodes.RestInPeace))?.id
        );
    }

    [Fact]
    public void The_active_cell_is_marked_on_its_own_side_while_the_unit_lives()
    {
        Assert.Equal((1, true), highlights.GetActiveCell(BattleSide.Left));
        Assert.Null(highlights.GetActiveCell(BattleSide.Right));

        // The battle holds this same object, so the change shows at the next call.
        caster.health = 0;
        Assert.Null(highlights.GetActiveCell(BattleSide.Left));
    }

    private static string BothSides(Func<BattleSide, IEnumerable<int>> cellsOf) =>
        $"{string.Concat(cellsOf(BattleSide.Left))}|{string.Concat(cellsOf(BattleSide.Right))}";

    /// <summary>
    /// The input keeps just the code, so the caster must own the skill for its shape and other data
    /// to be found.
    /// </summary>
    private void Arm(SkillDto skill)
    {
        caster.skills = [new() { slot = 1, skill = skill }];
        input.ArmSkill(skill.code);
    }
}
