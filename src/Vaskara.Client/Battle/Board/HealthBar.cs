/*
 * Builds a dark strip with a green child, which SetHealthFill resizes to the unit's remaining
 * share of health.
 */
using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Board;

/// <summary>The bar under a unit's feet.</summary>
internal sealed class HealthBar
{
    private readonly Node fill;

    public HealthBar(Node container)
    {
        Back = container.CreateSwatch("Health Bar Back", new Color(0.12f, 0.05f, 0.04f, 0.92f)).Node;
        Back.SetChildRect(0f, -50f, 70f, 8f);
        fill = Back.CreateSwatch("Health Bar Fill", new Color(0.18f, 0.85f, 0.2f)).Node;
    }

    public Node Back { get; }

    public void SetHealthFill(BattleUnitDto unit)
    {
        // The cast keeps the fraction, so 30 of 40 gives 0.75; a maximum of zero or less gives an
        // empty bar instead of a division by zero.
        var ratio = unit.maxHealth > 0 ? Curves.Clamp01((float)unit.health / unit.maxHealth) : 0f;
        fill.Span(Vector2.Zero, new Vector2(ratio, 1f), Vector2.One, -Vector2.One);
    }
}
