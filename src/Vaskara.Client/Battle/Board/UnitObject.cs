using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board.Status;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Board;

/// <summary>One unit as it stands on its grid: figure, health bar, queue badge and status effects.</summary>
internal sealed class UnitObject
{
    private const float SpellbookLift = -4f;
    private const float UnitLift = 4f;

    private readonly bool isSpellbook;
    private readonly HealthBar? healthBar;
    private readonly StatusEffects status;

    public UnitObject(UiFactory ui, BattleAssets assets, HexBattleGrid grid, BattleUnitDto unit)
    {
        isSpellbook = unit.IsSpellbookUnit();
        Node = grid.Node.CreateChild(unit.unitType + " Unit");
        Node.Pivot = new Vector2(0.5f, isSpellbook ? 0.18f : 0.35f);
        Node.SizeDelta = isSpellbook ? new Vector2(118f, 190f) : new Vector2(92f);

        Figure = new UnitFigure(Node, unit, assets.Units, grid.Mirror);
        healthBar = isSpellbook ? null : new HealthBar(Node);
        Badge = new QueueNumberBadge(ui, healthBar?.Back ?? Node, healthBar is not null, grid.Mirror);
        status = new StatusEffects(Node, assets);
    }

    public Node Node { get; }

    public UnitFigure Figure { get; }

    public QueueNumberBadge Badge { get; }

    /// <summary>Where the unit rests; a hit knocks it away from there for a moment.</summary>
    public Vector2 BasePosition { get; private set; }

    /// <summary>
    /// Set by the first record without health and never taken back, though the fall may be yet to come.
    /// </summary>
    public bool IsDead { get; private set; }

    public void PlaceAt(HexBattleGrid grid, int cellIndex)
    {
        var lift = Vector2.UnitY * (isSpellbook ? SpellbookLift : UnitLift);
        Node.Position = BasePosition = grid.GetCellCenter(cellIndex) - grid.Node.Rect.Center + lift;
    }

    /// <summary>Shows the record's health, status effects and pose.</summary>
    public void Show(BattleUnitDto unit)
    {
        healthBar?.SetHealthFill(unit);
        status.SyncStunVfx(unit);
        status.SyncBrainRotVfx(unit);
        if (unit.IsLiving())
        {
            Figure.ShowDisplayState(unit);
        }
    }

    public void PlayArrival()
    {
        if (Figure.IsAnimatedUnitType && !Figure.PlayUnitSummonAnimation())
        {
            status.PlaySummonVfx();
        }
    }

    public void MarkDead() => IsDead = true;

    public void PlayDeathAnimation()
    {
        if (Figure.IsAnimatedUnitType)
        {
            Figure.PlayDeath();
            LieDown();
        }
    }

    public void ShowAsCorpse()
    {
        MarkDead();
        Figure.ShowCorpse();
        LieDown();
    }

    private void LieDown()
    {
        healthBar?.Back.IsActive = false;

        // Whoever steps onto the cell stands in front of the corpse.
        Node.SetAsFirstSibling();
    }
}
