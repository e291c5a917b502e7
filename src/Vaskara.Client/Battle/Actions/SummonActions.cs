using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Player;
using static Vaskara.Client.Player.ShownNames;

namespace Vaskara.Client.Battle.Actions;

/// <summary>A summon, from the choice of a spell slot to the click on a cell. The server judges its price.</summary>
internal sealed class SummonActions(
    BattleRequests requests,
    ShownBattle battle,
    BattleInput input,
    MessageLine message,
    OpenedBook book,
    UnitCatalogue catalogue
)
{
    /// <summary>Raised when a slot was accepted, so that the player now has to see the battlefield.</summary>
    public event Action? Armed;

    public void SelectSpellSlot(int index)
    {
        input.Disarm();
        if (book.GetSummonUnitType(index) is not { } unitType)
        {
            message.Show("That spell slot is empty.");
        }
        else if (!battle.IsOwnSpellbookTurn())
        {
            message.Show("Summoning is available only during your spellbook turn.");
        }
        else if (book.GetRemainingSummonCount(index) == 0)
        {
            message.Show($"No {UnitDisplayName(unitType)} summons remain in this book.");
        }
        else
        {
            input.ArmSummon(index);
            Armed?.Invoke();
            message.Show(GetSummonPrompt(unitType));
        }
    }

    /// <summary>Aims the armed summon at a cell. False if none is armed, and the click is not meant for it.</summary>
    public bool TryAimAt(BattleCell cell)
    {
        if (input.SelectedSpellSlot is not { } slot || book.GetSummonUnitType(slot) is not { } unitType)
        {
            return false;
        }

        if (battle.IsOwnSide(cell.Side))
        {
            SummonAtCell(cell.Index, unitType, OpenedBook.GetSummonBookSlotIndex(slot));
        }
        else
        {
            message.Show("Summoning can target only a cell on your side.");
        }

        return true;
    }

    private string GetSummonPrompt(string unitType)
    {
        var prompt = $"Select a cell on your side to summon the {UnitDisplayName(unitType)}.";
        return CorpseOffering.HasCorpseOffering(catalogue, unitType)
            ? $"{prompt} A non-undead corpse there reduces the health cost by half its maximum health."
            : prompt;
    }

    private void SummonAtCell(int cellIndex, string unitType, int bookSlotIndex)
    {
        var name = UnitDisplayName(unitType);
        message.Show(
            CorpseOffering.GetCorpseOfferingDiscount(battle, catalogue, unitType, cellIndex) is { } offering
                ? $"Summoning {name} for {offering.HealthPrice} health. "
                    + $"{UnitDisplayName(offering.Corpse)} corpse contribution: {offering.Discount}."
                : $"Summoning {name}..."
        );
        requests.Send((api, reply) => api.SummonUnit(cellIndex, unitType, bookSlotIndex, reply), input.DisarmSummon);
    }
}
