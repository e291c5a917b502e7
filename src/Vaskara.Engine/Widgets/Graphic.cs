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

    /// <summary>Whether the graphic draws a <see cref="Painter.Veil"/> into its picture, and no shadow.</summary>
    internal bool TakesVeil => PictureTakesVeil && !CastsShadow;

    /// <summary>The one colour that the graphic lays over all of its rectangle, when it draws nothing else.</summary>
    internal Color? PlainFill =>
        FillColor is { } fill && !CastsShadow && Node.Get<Mask>() is not { ShowsGraphic: false } ? fill : null;

    private protected Color ShownColor => Color * Tint;

    /// <summary>The colour of a graphic that is nothing but a filled rectangle.</summary>
    private protected virtual Color? FillColor => null;

    /// <summary>Whether the graphic's own picture can take a <see cref="Painter.Veil"/>.</summary>
    private protected virtual bool PictureTakesVeil => false;

    private bool CastsShadow
    {
        get
        {
            for (var i = 0; i < Node.Components.Count; i++)
            {
                if (Node.Components[i] is Shadow { Enabled: true })
                {
                    return true;
                }
            }

            return false;
        }
    }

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
