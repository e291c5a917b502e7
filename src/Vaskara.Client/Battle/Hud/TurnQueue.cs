/*
 * Rebuilds a row of unit icons from the battle's turn queue and links each icon to its unit's cell
 * on the battlefield. UpdateQueueText discards the old icons and makes new ones, so it has to run
 * again after the queue or the unit table changes. Pointing at an icon goes through
 * HandleQueueIconHover, which lights the unit's icons and marks its cell. The highlight nodes are
 * kept beside their unit ids, so that SetHighlight can find them without searching the node tree.
 */
using System.Collections.Immutable;
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Hud;

/// <summary>The icons of the units whose turns come next. Pointing at one marks the unit's cell.</summary>
internal sealed class TurnQueue(Node content, UnitSprites sprites, Battlefield battlefield, ShownBattle battle)
{
    /// <summary>
    /// Eight places, left to right; their number is also the limit on icons shown.
    /// </summary>
    private static readonly ImmutableArray<float> QueueIconOffsetsX = [-229f, -161f, -92f, -24f, 45f, 113f, 181f, 249f];
    private static readonly Color HighlightColor = new(1f, 0.86f, 0.16f, 0.35f);
    private static readonly Color FriendlyColor = Color.FromBytes(74, 178, 88);
    private static readonly Color EnemyColor = Color.FromBytes(205, 68, 62);

    /// <summary>A list, because a unit can stand in the queue twice.</summary>
    private readonly List<(string UnitId, Node Highlight)> queueIconHighlights = [];

    public void UpdateQueueText()
    {
        content.DestroyChildren();
        // The list refers to nodes that were just destroyed, so it must be emptied with them.
        queueIconHighlights.Clear();

        // Ids missing from the unit table drop out before places are given, so they leave no gap:
        // with A, X, B queued and X unknown, B stands at -161. Without a state the row stays
        // empty.
        var queued = (battle.CurrentBattleState?.queue ?? [])
            .Select(unitId => battle.Units.TryGetBattleUnit(unitId, out var unit) ? unit : null)
            .OfType<BattleUnitDto>();
        // Zip stops at the shorter sequence, so a ninth unit gets no icon.
        foreach (var (unit, x) in queued.Zip(QueueIconOffsetsX))
        {
            CreateQueueIcon(unit, x);
        }
    }

    public void SetHighlight(string unitId, bool shown)
    {
        foreach (var icon in queueIconHighlights.Where(icon => Ids.SameId(icon.UnitId, unitId)))
        {
            icon.Highlight.IsActive = shown;
        }
    }

    private void CreateQueueIcon(BattleUnitDto unit, float x)
    {
        var icon = content.CreatePanel("Queue Icon", Color.Clear).SetChildRect(x, 0f, 46f, 46f);
        icon.Add(new UnitHoverTarget { UnitId = unit.id, HoverChanged = HandleQueueIconHover });

        var highlight = icon.CreateChild("Queue Highlight").Stretch();
        highlight.IsActive = false;
        // The overlay covers the whole icon, so it must not catch the pointer in place of the
        // hover target beneath it.
        highlight.Add(new Image { Color = HighlightColor, RaycastTarget = false });
        queueIconHighlights.Add((unit.id, highlight));

        var portrait = icon.CreateIcon(PartNames.Icon, sprites.GetUnitSprite(unit)).Node.Stretch(2f);
        portrait.Scale = new Vector2(UnitSprites.GetUnitVisualScale(unit.unitType));

        var isFriendly = unit.IsOwnedBy(battle.CurrentUserId);
        icon.AddThinFrame(isFriendly ? "Friendly Frame" : "Enemy Frame", isFriendly ? FriendlyColor : EnemyColor);
    }

    private void HandleQueueIconHover(string unitId, bool hovered)
    {
        SetHighlight(unitId, hovered);
        battlefield.SetHoveredUnitHex(unitId, hovered);
    }
}
