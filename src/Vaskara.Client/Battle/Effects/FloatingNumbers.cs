using System.Collections;
using System.Numerics;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Effects;

/// <summary>The look and the motion of a signed amount that rises from a unit.</summary>
internal static class FloatingNumbers
{
    public const string HealthChangeName = "Health Change";
    public const float Duration = 1.05f;
    public const float Rise = 42f;

    private const float StartHeight = 42f;

    private static readonly Color LossColor = new(1f, 0.16f, 0.12f);

    /// <summary>A loss is always red; a gain has the colour of what was gained.</summary>
    public static Text CreateAmountText(
        this UiFactory ui,
        Node parent,
        long amount,
        int size,
        Alignment anchor,
        Color gainColor
    )
    {
        var value = ResourceAmountFactory.FormatResourceAmount(amount, showSign: true);
        var text = ui.CreateText(parent, value, size, anchor, amount > 0 ? gainColor : LossColor);
        text.RaycastTarget = false;
        text.Wraps = false;
        text.IsBold = true;
        text.AddTextOutline();
        return text;
    }

    /// <summary>Lifts a text from over a unit's head, wherever in the tree it is. It goes when the unit does.</summary>
    public static IEnumerator FloatAndFade(Text text, Node unit)
    {
        var layer = text.Node.Parent!;
        foreach (var progress in Tween.Progress(unit, Duration))
        {
            var point = unit.Rect.Center + Vector2.UnitY * (StartHeight + Rise * progress);
            text.Node.Position = unit.ToLocalOf(layer, point) - layer.Rect.Center;
            text.Color = text.Color.WithAlpha(1f - progress);
            yield return null;
        }

        text.Node.Destroy();
    }
}
