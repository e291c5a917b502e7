/*
 * Covers the geometry of a side: which cells a skill's shape covers and which targets an attack
 * can reach. The ten cells form rows of 0, 1-2, 3-5 and 6-9, with 6-9 at the front, and both rules
 * follow from that layout.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Rules;

public sealed class CellTests
{
    /// <summary>
    /// The groups stand for cells 0 to 9 in order, with the aimed cell first in each. Pierce from 7
    /// is "73", the cell and the one behind it; splash from 7 is "78", the cell and a neighbour in
    /// its row.
    /// </summary>
    [Theory]
    [InlineData("aoe", "012 10234 20145 31467 4123578 52489 637 73468 84579 958")]
    [InlineData("SPLASH", "0 12 21 34 43 54 67 78 87 98")]
    [InlineData("pierce", "0 10 20 31 41 52 63 73 84 95")]
    [InlineData("single", "0 1 2 3 4 5 6 7 8 9")]
    public void Each_shape_covers_its_cells_from_every_cell(string shape, string areas)
    {
        var skill = Skill("strike", shape: shape);

        var covered = BattleCells.AllCells.Select(cell =>
            string.Concat(SkillAreas.GetSkillAffectedCellPreview(skill, cell))
        );

        Assert.Equal(areas, string.Join(' ', covered));
    }

    /// <summary>
    /// The mass heal covers the side by its code, whatever its shape. Cells 10 and -1 lie off the
    /// board and cover nothing.
    /// </summary>
    [Theory]
    [InlineData("strike", "full", 4, 10)]
    [InlineData("mass_lesser_heal", "single", 4, 10)]
    [InlineData("strike", "full", 10, 0)]
    [InlineData("strike", "aoe", -1, 0)]
    public void A_whole_side_is_covered_only_from_one_of_its_cells(string code, string shape, int cell, int count) =>
        Assert.Equal(count, SkillAreas.GetSkillAffectedCellPreview(Skill(code, shape: shape), cell).Count());

    /// <summary>
    /// A full front row, 6 to 9, stops a melee blow on either side, while one gap lets it through.
    /// A target in the front row is reached past its neighbours, ranged attacks ignore the living,
    /// and a self skill or a target off the board is never in reach.
    /// </summary>
    [Theory]
    [InlineData("melee", new[] { 6, 7, 8, 9 }, new int[0], 7, false)]
    [InlineData("MELEE", new[] { 6, 8, 9 }, new[] { 7, 8, 9 }, 6, true)]
    [InlineData("melee", new[] { 7, 8 }, new int[0], 7, true)]
    [InlineData("melee", new int[0], new[] { 6, 7, 8, 9 }, 1, false)]
    [InlineData("melee", new int[0], new[] { 6, 8, 9, 3 }, 1, true)]
    [InlineData("melee", new int[0], new[] { 1, 2 }, 0, false)]
    [InlineData("melee", new int[0], new int[0], 12, false)]
    [InlineData("ranged", new[] { 6, 7, 8, 9 }, new[] { 6, 7, 8, 9 }, 1, true)]
    [InlineData("self", new int[0], new int[0], 7, false)]
    public void The_living_block_a_blow_from_cell_4_and_corpses_do_not(
        string attackType,
        int[] own,
        int[] enemy,
        int targetCell,
        bool reaches
    )
    {
        var (attacker, target) = (Unit(Ada, 4), Unit(Bea, targetCell));
        // Both sides have a corpse in cell 7 in all cases, so a row with no living unit there must
        // count as open.
        var battle = Show([
            attacker,
            target,
            Corpse(Ada, 7),
            Corpse(Bea, 7),
            .. own.Select(cell => Unit("ADA", cell)),
            .. enemy.Select(cell => Unit(Bea, cell)),
        ]);

        Assert.Equal(
            reaches,
            Reach.CanReachTarget(battle, attacker, target, Skill(SkillCodes.NormalAttack, attackType))
        );
    }
}
