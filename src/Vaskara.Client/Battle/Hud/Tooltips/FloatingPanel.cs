using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Client.UI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Hud.Tooltips;

/// <summary>
/// What the tooltip and the unit stats share: a text over resource lines, kept inside the battle screen.
/// </summary>
/// <param name="panel">Anchored at the centre of <paramref name="screen"/>.</param>
internal sealed class FloatingPanel(
    Node panel,
    Text text,
    ResourceAmountBlock block,
    Node screen,
    ResourceAmountFactory amounts
)
{
    /// <summary>Keeps the first line clear of the frame's corner.</summary>
    public const float TextTop = 16f;

    /// <summary>Both sides together. It keeps the first and the last line off the corners' diamonds.</summary>
    private const float SidePadding = 56f;

    private const float Width = 600f;
    private const float ScreenMargin = 12f;

    /// <summary>The part of the screen that the panel may cover.</summary>
    public Rect Room => screen.Rect.Inset(ScreenMargin);

    private Vector2 LargestSize => Vector2.Max(Room.Size, Vector2.One);

    /// <summary>Takes the content and the full width, so that the text can be measured.</summary>
    public void Fill(TooltipContent content)
    {
        panel.SizeDelta = panel.SizeDelta with { X = MathF.Min(Width, LargestSize.X) };
        text.IsRichText = true;
        text.Value = content.Markup;
        text.Node.SetTopStrip(-TextTop, -SidePadding, 0f);
        block.SetLines(content.Lines.Select(line => new ResourceAmountLine(line.Label, [.. GetAmounts(line)])));
    }

    /// <summary>Makes the panel as high as is wanted, or as the screen allows, and returns its size.</summary>
    public Vector2 Resize(float wantedHeight) =>
        panel.SizeDelta = panel.SizeDelta with { Y = MathF.Min(wantedHeight, LargestSize.Y) };

    public void Arrange(float textHeight, float blockTop)
    {
        text.Node.SizeDelta = text.Node.SizeDelta with { Y = textHeight };
        block.Node.SetTopStrip(-blockTop, -SidePadding, block.PreferredHeight);
    }

    /// <summary>
    /// Shows the panel in front of everything, as near to <paramref name="center"/> as the screen allows.
    /// </summary>
    public void ShowAt(Vector2 center)
    {
        panel.Position = ClampFloatingPanelToBattleBounds(center);
        panel.IsActive = true;
        panel.SetAsLastSibling();
    }

    private Vector2 ClampFloatingPanelToBattleBounds(Vector2 center)
    {
        var half = panel.SizeDelta / 2f;
        return Vector2.Min(Vector2.Max(center, Room.Min + half), Room.Max - half);
    }

    private IEnumerable<ResourceAmount> GetAmounts(TooltipLine line)
    {
        if (line.Health is { } health)
        {
            yield return amounts.HealthAmount(health, showSign: line.ShowSign);
        }

        if (line.Mana is { } mana)
        {
            yield return amounts.ManaAmount(mana, showSign: line.ShowSign);
        }

        if (line.Aether is { } aether)
        {
            yield return amounts.AetherAmount(aether, showSign: line.ShowSign);
        }
    }
}
