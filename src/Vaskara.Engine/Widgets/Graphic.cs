using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>What a node shows. A node has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get;
        set => Set(ref field, value);
    } = Color.White;

    /// <summary>Whether the whole rectangle catches the pointer, however transparent it is.</summary>
    public bool RaycastTarget
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>What a button's state multiplies the colour by.</summary>
    public Color Tint
    {
        get;
        internal set => Set(ref field, value);
    } = Color.White;

    /// <summary>Whether nothing shows through any point of the rectangle.</summary>
    internal virtual bool IsOpaque => false;

    private protected Color ShownColor => Color * Tint;

    internal void DrawWithEffects(Painter painter, Matrix3x2 localToScreen)
    {
        var color = ShownColor;
        if (color.A <= 0f || localToScreen.GetDeterminant() == 0f || Node.Get<Mask>() is { ShowsGraphic: false })
        {
            return;
        }

        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is Shadow { Enabled: true } effect)
            {
                var pixelSize = 1f / MathF.Sqrt(MathF.Abs(localToScreen.GetDeterminant()));
                for (var copy = 0; copy < effect.CopyCount; copy++)
                {
                    var offset = SnapShadow(Vector2.TransformNormal(effect.OffsetOf(copy, pixelSize), localToScreen));
                    painter.SetSpace(localToScreen * Matrix3x2.CreateTranslation(offset));
                    Draw(painter, effect.Color.WithAlpha(effect.Color.A * color.A), isSilhouette: true);
                }
            }
        }

        painter.SetSpace(localToScreen);
        Draw(painter, color, isSilhouette: false);
    }

    /// <summary>Where a shadow's copy goes, given its exact distance in pixels.</summary>
    private protected virtual Vector2 SnapShadow(Vector2 offset) => offset;

    /// <param name="isSilhouette">Whether this is a shadow's copy, all in the one colour.</param>
    private protected abstract void Draw(Painter painter, Color color, bool isSilhouette);
}
