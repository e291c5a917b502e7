/*
 * Covers what the player has armed in BattleInput, where a skill and a summon exclude each other,
 * and what a new battle state leaves of it.
 */
using Vaskara.Client.Battle.Model;

namespace Vaskara.Client.Tests.Battle.Model;

public sealed class BattleInputTests
{
    private readonly BattleInput input = new();

    [Fact]
    public void A_skill_and_a_summon_disarm_each_other()
    {
        input.ArmSkill(SkillCodes.Move);
        input.ChooseMoveSource(4);
        input.ArmSummon(2);
        Assert.Equal((null, null, 2), (input.ArmedSkillCode, input.MoveSourceCellIndex, input.SelectedSpellSlot));

        input.ArmSkill(SkillCodes.Fireball);
        Assert.Equal((true, false), (input.AttackArmed, input.SummonArmed));
    }

    /// <summary>
    /// Without a summon the selection prompt goes, but a message of another kind stays. An armed
    /// summon still needs its cell, so the prompt stays too.
    /// </summary>
    [Theory]
    [InlineData(false, "Select a cell.", "")]
    [InlineData(false, "It is not your turn.", "It is not your turn.")]
    [InlineData(true, "Select a cell.", "Select a cell.")]
    public void A_new_state_ends_a_skill_and_its_prompt_but_not_a_summon(bool summon, string before, string after)
    {
        var message = new MessageLine();
        message.Show(before);
        input.ArmSkill(SkillCodes.Fireball);
        if (summon)
        {
            input.ArmSummon(0);
        }

        // The reset must come first, since the message line decides by what is still armed.
        input.ResetForNewState();
        message.ClearSelectionPromptIfNeeded(input);

        Assert.Equal(after, message.Text);
    }
}
