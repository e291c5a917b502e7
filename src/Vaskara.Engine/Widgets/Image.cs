using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>A sprite multiplied by the graphic's colour; without a sprite, a solid rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Set(ref field, value);
    }

    public ImageType Type
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Fits a simple sprite into the rectangle, centred, instead of stretching it.</summary>
    public bool PreserveAspect
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>An effect to draw the image with. Whoever made it releases it.</summary>
    public Material? Material
    {
        get;
        set
        {
            field?.Changed -= Invalidate;
            Set(ref field, value);
            field?.Changed += Invalidate;
        }
    }

    internal override bool IsOpaque =>
        ShownColor.A >= 1f && Material is null && (Sprite is null || (Sprite.Texture.IsOpaque && !PreserveAspect));

    private protected override bool PictureTakesVeil =>
        Sprite is not null && Material is null && Type == ImageType.Simple && !PreserveAspect;

    private protected override Color? FillColor => Sprite is null && Material is null ? ShownColor : null;

    /// <summary>
    /// A solid rectangle lies on whole pixels, where a fraction would leave its outline uneven or open.
    /// </summary>
    private protected override Vector2 SnapShadow(Vector2 offset) =>
        Sprite is null ? new Vector2(WholePixels(offset.X), WholePixels(offset.Y)) : offset;

    private protected override void Draw(Painter painter, Color color, bool isSilhouette)
    {
        var rect = PreserveAspect && Sprite is not null ? Fit(Sprite, Node.Rect) : Node.Rect;
        if (rect.IsEmpty || rect.Intersect(painter.Visible).IsEmpty)
        {
            return;
        }

        if (Material is { IsReleased: false })
        {
            using var effect = Material.Instantiate(Sprite, Stage.Time.Now);
            painter.DrawEffect(effect, rect, color);
        }
        else if (Sprite is null)
        {
            painter.FillRect(rect, color);
        }
        else if (Type == ImageType.Sliced)
        {
            painter.DrawSliced(Sprite, rect, color);
        }
        else if (Type == ImageType.Tiled)
        {
            painter.DrawTiled(Sprite, rect, color);
        }
        else
        {
            painter.DrawSprite(Sprite, rect, color);
        }
    }

    private static float WholePixels(float distance) =>
        distance == 0f ? 0f : float.CopySign(MathF.Max(MathF.Round(MathF.Abs(distance)), 1f), distance);

    private static Rect Fit(Sprite sprite, Rect box)
    {
        var size = sprite.Rect.Size * MathF.Min(box.Width / sprite.Rect.Width, box.Height / sprite.Rect.Height);
        return Rect.FromCorners(box.Center - size / 2f, box.Center + size / 2f);
    }
}

public enum ImageType
{
    Simple,
    Sliced,
    Tiled,
}
