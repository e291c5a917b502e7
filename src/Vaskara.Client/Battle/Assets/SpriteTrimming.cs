/*
 * Scans a rectangle row by row for visible alpha, grows a box around what it finds, then pads and
 * clips that box; the new sprite shares its source's texture, so no pixels are written.
 */
using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Assets;

/// <summary>Cuts the empty margin off a picture.</summary>
public static class SpriteTrimming
{
    private const float IconTrimAlphaThreshold = 0.03f;
    private const int IconTrimPadding = 4;
    /// <summary>
    /// 0.03 × 255 is 7.65, which the cast cuts to 7: alpha 0 to 7 counts as empty, 8 as visible.
    /// </summary>
    private const byte MostInvisibleAlpha = (byte)(IconTrimAlphaThreshold * byte.MaxValue);

    public static Sprite CreateTrimmedSpellbookIconSprite(Sprite sourceSprite) =>
        new(sourceSprite.Texture, TrimTransparentPadding(sourceSprite.Texture, sourceSprite.Rect))
        {
            PixelsPerUnit = sourceSprite.PixelsPerUnit,
        };

    /// <summary>The visible pixels of a rectangle with a small margin; all of it when none is visible.</summary>
    public static Rect TrimTransparentPadding(Texture texture, Rect sourceRect)
    {
        // Starts inverted, so min.X stays above max.X unless some row has a visible pixel.
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        var left = (int)sourceRect.X;
        Span<byte> alphas = new byte[(int)sourceRect.Right - left];
        for (var y = (int)sourceRect.Y; y < (int)sourceRect.Top; y++)
        {
            texture.ReadAlpha(left, y, alphas);
            if (alphas.IndexOfAnyExceptInRange(byte.MinValue, MostInvisibleAlpha) is >= 0 and var first)
            {
                var last = alphas.LastIndexOfAnyExceptInRange(byte.MinValue, MostInvisibleAlpha);
                min = Vector2.Min(min, new Vector2(left + first, y));
                max = Vector2.Max(max, new Vector2(left + last + 1, y + 1));
            }
        }

        // A box from 110 to 121 widens to 106 to 125, and the intersection keeps it out of
        // neighbouring frames.
        return min.X < max.X ? Rect.FromCorners(min, max).Inset(-IconTrimPadding).Intersect(sourceRect) : sourceRect;
    }
}
