using System.Diagnostics.CodeAnalysis;

namespace Vaskara.Client.Battle.Model;

/// <summary>
/// What the player has armed and what has been sent. These are independent: a skill stays armed while its
/// request is in flight, so that a refusal leaves the player free to pick another cell.
/// </summary>
public sealed class BattleInput
{
    /// <summary>Raised whenever the cells that can be aimed at may have changed.</summary>
    public event Action? TargetingChanged;

    /// <summary>The skill that waits for a target cell, if any.</summary>
    public string? ArmedSkillCode { get; private set; }

    [MemberNotNullWhen(true, nameof(ArmedSkillCode))]
    public bool AttackArmed => ArmedSkillCode is not null;

    /// <summary>The cell of the unit that was chosen to move, if any.</summary>
    public int? MoveSourceCellIndex { get; private set; }

    /// <summary>The spell slot whose summon waits for a cell, if any.</summary>
    public int? SelectedSpellSlot { get; private set; }

    public bool SummonArmed => SelectedSpellSlot is not null;

    /// <summary>A skill, a move or a book upgrade has been sent and not yet answered.</summary>
    public bool SkillCastPending { get; set; }

    /// <summary>The server has been told that this turn's time is up.</summary>
    public bool TimeoutPassSent { get; set; }

    public void ArmSkill(string skillCode)
    {
        DisarmSummon();
        SetTargeting(skillCode, null);
    }

    public void ChooseMoveSource(int cellIndex) => SetTargeting(ArmedSkillCode, cellIndex);

    public void CancelSkillTargeting() => SetTargeting(null, null);

    public void ArmSummon(int spellSlotIndex)
    {
        SelectedSpellSlot = spellSlotIndex;
        CancelSkillTargeting();
    }

    public void DisarmSummon() => SelectedSpellSlot = null;

    public void Disarm()
    {
        DisarmSummon();
        CancelSkillTargeting();
    }

    /// <summary>A new state or snapshot has arrived. Only an armed summon outlasts it.</summary>
    public void ResetForNewState()
    {
        TimeoutPassSent = false;
        SkillCastPending = false;
        CancelSkillTargeting();
    }

    /// <summary>The battle has ended or been left. A timeout that was reported is not to be reported again.</summary>
    public void ResetForEnd()
    {
        SkillCastPending = false;
        Disarm();
    }

    private void SetTargeting(string? skillCode, int? moveSource)
    {
        ArmedSkillCode = skillCode;
        MoveSourceCellIndex = moveSource;
        TargetingChanged?.Invoke();
    }
}
