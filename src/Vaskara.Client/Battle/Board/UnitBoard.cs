using System.Collections;
using Microsoft.Extensions.Logging;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Engine;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Battle.Board;

/// <summary>
/// Stores every unit record that arrives and keeps the unit's object in line with it. A unit that belongs to neither
/// player, or whose cell does not exist, is in the table without an object.
/// </summary>
public sealed class UnitBoard(
    Stage stage,
    UiFactory ui,
    BattleAssets assets,
    Battlefield battlefield,
    ShownBattle battle,
    MessageLine message
)
{
    private readonly Dictionary<string, UnitObject> battleUnitObjects = new(Ids.Comparer);

    /// <summary>
    /// Does nothing for a unit that is on the board already. One that arrives dead is a corpse at once. A new unit
    /// that the battle has no room for is logged and dropped.
    /// </summary>
    public void RenderBattleUnit(BattleUnitDto unit, bool playSummon)
    {
        if (battleUnitObjects.ContainsKey(unit.id))
        {
            return;
        }

        if (!battle.Units.TryStore(unit))
        {
            LogDropped(unit);
        }
        else if (FindGrid(unit) is { } grid)
        {
            CreateBattleUnitObject(unit, grid, playSummon);
        }
    }

    /// <summary>Logs a unit that the table has no room for, one that has an id at all.</summary>
    public void LogDropped(BattleUnitDto unit)
    {
        if (unit.id.Length > 0)
        {
            stage.Log.LogWarning(
                "A unit was dropped, since the battle holds {Most} units already "
                    + "or its record holds more than {Longest} characters of text.",
                OutsideLimits.KeptBattleUnits,
                OutsideLimits.UnitTextCharacters
            );
        }
    }

    /// <param name="deathDelay">If the record is the unit's first without health: the seconds until it falls.</param>
    public void UpdateBattleUnit(BattleUnitDto unit, float deathDelay)
    {
        if (FindObject(unit.id) is not { } unitObject)
        {
            RenderBattleUnit(unit, playSummon: false);
            return;
        }

        if (!battle.Units.TryStore(unit))
        {
            // The record before it stays, and so does the unit's place on the board.
            LogDropped(unit);
            return;
        }

        if (FindGrid(unit) is { } grid)
        {
            unitObject.PlaceAt(grid, unit.cellIndex);
        }

        unitObject.Show(unit);
        if (!unit.IsLiving() && !unitObject.IsDead)
        {
            unitObject.MarkDead();
            stage.Routines.Start(PlayDelayedDeathAnimation(unitObject, deathDelay));
        }
    }

    public void ApplyUpdatedBattleUnits(BattleUnitDto[] updatedUnits)
    {
        foreach (var unit in updatedUnits)
        {
            UpdateBattleUnit(unit, deathDelay: 0f);
        }
    }

    public void RemoveBattleUnitImmediately(string unitId)
    {
        battle.Units.Remove(unitId);
        if (battleUnitObjects.Remove(unitId, out var unitObject))
        {
            unitObject.Node.Destroy();
        }
    }

    public void ClearBattleUnits()
    {
        foreach (var unitObject in battleUnitObjects.Values)
        {
            unitObject.Node.Destroy();
        }

        battleUnitObjects.Clear();
        battle.Units.Clear();
    }

    /// <summary>Shows what has been changed in a record that the table already holds.</summary>
    public void ApplyUnitDisplayState(BattleUnitDto unit) => FindObject(unit.id)?.Show(unit);

    public void PlayAttackAnimation(string unitId, string skillCode)
    {
        if (battle.Units.TryGetBattleUnit(unitId, out var unit))
        {
            FindObject(unitId)?.Figure.PlaySkill(unit, skillCode);
        }
    }

    public void UpdateUnitQueueNumberBadges()
    {
        foreach (var unit in battle.Units.BattleUnits)
        {
            UpdateUnitQueueNumberBadge(unit);
        }
    }

    internal UnitObject? FindObject(string unitId) => battleUnitObjects.GetValueOrDefault(unitId);

    /// <summary>The grid that has the unit's cell, if there is one.</summary>
    private HexBattleGrid? FindGrid(BattleUnitDto unit) =>
        BattleCells.IsCell(unit.cellIndex) ? battlefield.GetGridForOwner(unit.ownerId) : null;

    private void CreateBattleUnitObject(BattleUnitDto unit, HexBattleGrid grid, bool playSummon)
    {
        if (assets.Units.GetUnitSheet(UnitTypes.Soldier) is null || assets.SpellbookBaseSprite is null)
        {
            message.Show("Battle sprites are missing.");
            return;
        }

        var unitObject = battleUnitObjects[unit.id] = new UnitObject(ui, assets, grid, unit);
        unitObject.PlaceAt(grid, unit.cellIndex);
        unitObject.Show(unit);
        UpdateUnitQueueNumberBadge(unit);
        if (!unit.IsLiving())
        {
            unitObject.ShowAsCorpse();
        }
        else if (playSummon)
        {
            unitObject.PlayArrival();
        }
    }

    private void UpdateUnitQueueNumberBadge(BattleUnitDto unit)
    {
        var place = battle.FindQueuePlace(unit.id);
        FindObject(unit.id)?.Badge.Show(place is not null && unit.IsLiving() ? place : null);
    }

    private IEnumerator PlayDelayedDeathAnimation(UnitObject unitObject, float delay)
    {
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        if (battle.CurrentBattle is not null && !unitObject.Node.IsDestroyed)
        {
            unitObject.PlayDeathAnimation();
        }
    }
}
