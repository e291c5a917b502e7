using Vaskara.Art.Geometry;
using Vaskara.Art.Pictures.Scenery;
using Vaskara.Art.Pictures.Units;

namespace Vaskara.Art.ContactSheets;

/// <summary>The files under the asset folder, drawn the way that the game draws them.</summary>
internal sealed class BakedAssets(string folder)
{
    /// <summary>
    /// Pixels to an interface unit in a window of 1920 × 1080, which is what the contact sheets show.
    /// </summary>
    public const float Zoom = 1.5f;

    private static readonly SKColor BattleVeil = new(4, 3, 4, 104);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKImage Load(string name) => SKImage.FromEncodedData(Path.Combine(folder, name + ".png"));

    /// <exception cref="FormatException">The shader does not compile.</exception>
    public SKRuntimeEffect Compile(string shader) =>
        SKRuntimeEffect.CreateShader(
            File.ReadAllText(Path.Combine(folder, "Shaders", shader + ".sksl")),
            out var errors
        ) ?? throw new FormatException($"{shader}: {errors}");

    /// <summary>
    /// Fits a picture, or the <paramref name="source"/> cut from it, into a place, keeping its aspect.
    /// </summary>
    public void Draw(SKCanvas canvas, string name, SKRect place, SKRect? source = null)
    {
        using var image = Load(name);
        var shown = source ?? image.Info.Rect;
        canvas.DrawImage(image, shown, place.AspectFit(shown.Size), Smooth);
    }

    /// <summary>Covers the whole canvas with the battle's backdrop, darkened as it is in the game.</summary>
    public void DrawBackdrop(SKCanvas canvas)
    {
        Draw(canvas, "UI/gothic_battle_background", ((SKRect)canvas.DeviceClipBounds).AspectFill(Nave.Area.Size));
        canvas.DrawColor(BattleVeil, SKBlendMode.SrcOver);
    }

    /// <summary>
    /// Draws one frame of a unit about the origin, fitted into a slot and then enlarged as its type is.
    /// </summary>
    public void DrawUnit(SKCanvas canvas, UnitSheet sheet, int row = 0, int column = 0, float slot = UnitSheet.Slot)
    {
        var half = slot * sheet.VisualScale / 2;
        Draw(canvas, sheet.Name, Points.Centred(0, 0, half, half), sheet.FrameAt(row, column));
    }
}
