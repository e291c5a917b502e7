using System.Collections.Immutable;
using Vaskara.Client.Battle.Hud;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.UI;
using Vaskara.Engine;
using Vaskara.Engine.Input;

namespace Vaskara.Client.Battle.Actions;

/// <summary>Q opens the spellbook, A, S, D and F press the skill buttons, and Space ends the turn.</summary>
internal sealed class BattleHotkeys(
    Stage stage,
    BattleWidgets widgets,
    BattleHud hud,
    ShownBattle battle,
    SkillActions skills
)
{
    private static readonly ImmutableArray<Key> SkillKeys = [Key.A, Key.S, Key.D, Key.F];

    // The action bar shows only on the player's own turn of a live battle.
    private bool AreKeysHeard =>
        widgets.ActionBar.Bar.IsActiveInHierarchy
        && !hud.IsSpellbookOpen
        && !widgets.Result.Overlay.IsActive
        && !stage.Selection.IsTextInputFocused;

    /// <summary>Acts on the first of the keys that went down in this frame.</summary>
    public void HandleBattleHotkeys()
    {
        if (!AreKeysHeard)
        {
            return;
        }

        if (stage.Input.WasPressed(Key.Q))
        {
            OpenSpellbook();
        }
        else if (FindPressedSkillSlot() is { } slotIndex)
        {
            TryUseSkillSlotHotkey(slotIndex);
        }
        else if (stage.Input.WasPressed(Key.Space))
        {
            PressZoom.PressButton(widgets.ActionBar.EndTurnButton);
            skills.SkipTurn();
        }
    }

    private void OpenSpellbook()
    {
        if (battle.IsOwnSpellbookTurn())
        {
            hud.ShowSpellbookOverlay();
        }
    }

    private int? FindPressedSkillSlot()
    {
        for (var i = 0; i < SkillKeys.Length; i++)
        {
            if (stage.Input.WasPressed(SkillKeys[i]))
            {
                return i + 1;
            }
        }

        return null;
    }

    private void TryUseSkillSlotHotkey(int slotIndex)
    {
        var button = widgets.ActionBar.SkillButtons[slotIndex - 1];
        if (button.Interactable)
        {
            PressZoom.PressButton(button);
            skills.SelectSkillAction(slotIndex);
        }
    }
}
