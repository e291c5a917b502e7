using Vaskara.Client.Battle.Hud;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.Player;

namespace Vaskara.Client.Battle.Actions;

/// <summary>Connects the action bar, the spell slots and the cells to the actions that they stand for.</summary>
internal sealed class BattleControls
{
    private readonly BattleHud hud;
    private readonly BattleInput input;
    private readonly SkillAiming aiming;
    private readonly SummonActions summons;
    private bool isBookClosedByClick;

    public BattleControls(
        BattleWidgets widgets,
        BattleHud hud,
        BattleRequests requests,
        ShownBattle battle,
        BattleInput input,
        MessageLine message,
        TargetRules rules,
        UnitCatalogue catalogue,
        IReplayStatus replay
    )
    {
        (this.hud, this.input) = (hud, input);
        var book = new OpenedBook(battle);
        var skills = new SkillActions(requests, battle, input, message, book);
        aiming = new SkillAiming(requests, battle, input, message, rules);
        summons = new SummonActions(requests, battle, input, message, book, catalogue);
        Hotkeys = new BattleHotkeys(widgets.Panel.Stage, widgets, hud, battle, skills);
        Timeout = new TurnTimeout(requests, input, new BattleClock(battle, replay), replay);

        foreach (var (index, button) in widgets.ActionBar.SkillButtons.Index())
        {
            button.Clicked += () => skills.SelectSkillAction(index + 1);
        }

        widgets.ActionBar.EndTurnButton.Clicked += skills.SkipTurn;
        hud.SpellSlotClicked += summons.SelectSpellSlot;
        summons.Armed += hud.HideSpellbookOverlay;
        summons.Armed += () => isBookClosedByClick = true;
        widgets.Left.Grid.CellClicked += HandleHexCellClicked;
        widgets.Right.Grid.CellClicked += HandleHexCellClicked;
    }

    public BattleHotkeys Hotkeys { get; }

    public TurnTimeout Timeout { get; }

    private void HandleHexCellClicked(BattleSide side, int cellIndex, int clicks)
    {
        // The first click of a double click on a slot closed the book, and the second fell through to the cell beneath.
        var fellThrough = isBookClosedByClick && clicks > 1;
        isBookClosedByClick = false;
        if (fellThrough)
        {
            return;
        }

        hud.HideSkillTooltip();

        // The pointer rests on the target, whose stats would cover what is about to happen to it.
        if (input.AttackArmed || input.SummonArmed)
        {
            hud.HideUnitStats();
        }

        var cell = new BattleCell(side, cellIndex);
        if (!summons.TryAimAt(cell))
        {
            aiming.AimAt(cell);
        }
    }
}
