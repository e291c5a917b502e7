using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Battle.Rules.BattleCells;

namespace Vaskara.Client.Battle.Rules;

/// <summary>Which cells a skill covers when it is aimed at one cell of a side.</summary>
public static class SkillAreas
{
    public static IEnumerable<int> GetSkillAffectedCellPreview(SkillDto skill, int primaryCellIndex)
    {
        if (!IsCell(primaryCellIndex))
        {
            return [];
        }

        if (SkillCodes.IsMassHolyLightSkill(skill.code) || skill.attackShape.Is("full"))
        {
            return AllCells;
        }

        var further =
            skill.attackShape.Is("aoe") ? GetSameSideNeighborCellIndices(primaryCellIndex)
            : skill.attackShape.Is("splash") ? GetTargetPreviewSplashCell(primaryCellIndex)
            : skill.attackShape.Is("pierce") ? GetTargetPreviewPierceCell(primaryCellIndex)
            : [];
        return further.Prepend(primaryCellIndex);
    }

    /// <summary>The neighbour in the same column that is nearest the middle, if there is one.</summary>
    private static IEnumerable<int> GetTargetPreviewSplashCell(int cellIndex) =>
        GetSameSideNeighborCellIndices(cellIndex)
            .Where(other => Column(other) == Column(cellIndex))
            .OrderBy(other => (Math.Abs(Row(other)), Row(other)))
            .Take(1);

    /// <summary>The neighbour one column further back, if there is one; of two, the lower.</summary>
    private static IEnumerable<int> GetTargetPreviewPierceCell(int cellIndex) =>
        GetSameSideNeighborCellIndices(cellIndex)
            .Where(other => Column(other) < Column(cellIndex))
            .OrderBy(Row)
            .Take(1);

    private static int Column(int cellIndex) => BattleCellCoordinates[cellIndex].Column;

    private static int Row(int cellIndex) => BattleCellCoordinates[cellIndex].Row;
}
