using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Assets;

/// <summary>A unit type's sprite sheet, cut into one strip of frames for each animation.</summary>
public sealed class UnitSheet
{
    private const int Columns = 4;

    private readonly Dictionary<UnitAnimation, Sprite[]> strips;

    private UnitSheet(Dictionary<UnitAnimation, Sprite[]> strips) => this.strips = strips;

    /// <summary>The pose in which the unit rests.</summary>
    public Sprite IdleFrame => strips[UnitAnimation.Idle][0];

    /// <summary>Null when the picture is missing or too small to hold its frames.</summary>
    public static UnitSheet? LoadSpriteSheet(AssetLibrary library, UnitLook look)
    {
        if (library.LoadTexture(look.SheetPath) is not { } texture)
        {
            return null;
        }

        var (width, height) = (texture.Width / Columns, texture.Height / look.Rows.Length);
        return width > 0 && height > 0
            ? new UnitSheet(look.Rows.Index().ToDictionary(row => row.Item, row => CutRow(row.Index)))
            : null;

        Sprite[] CutRow(int row) => [.. Enumerable.Range(0, Columns).Select(column => CutFrame(row, column))];

        Sprite CutFrame(int row, int column)
        {
            var rect = new Rect(column * width, texture.Height - (row + 1) * height, width, height);
            return new Sprite(texture, look.IsTrimmed ? SpriteTrimming.TrimTransparentPadding(texture, rect) : rect);
        }
    }

    /// <summary>Never empty: an animation that the sheet has no row for is the resting pose alone.</summary>
    public IReadOnlyList<Sprite> GetFramesFromSheet(UnitAnimation animation) =>
        strips.GetValueOrDefault(animation) ?? [IdleFrame];
}
