/*
 * Paints grids of effects, with one EffectTake to a row and one of the Moments to a column. All
 * lists the takes of each sheet, and Sheet makes an Artwork whose callback draws a veiled backdrop
 * through MockScreen and then the rows from top to bottom. DrawRow places the take and, where it
 * has a lift or belongs behind a unit, calls DrawUnit for the figure. The asset folder is handed
 * down as a string through every call, since the class keeps no state beyond its constants.
 */
using Vaskara.Art.Carving;
using Vaskara.Art.Interface;
using Vaskara.Art.Painting;
using Vaskara.Art.Units;

namespace Vaskara.Art.Effects;

/// <summary>Each shader at several moments on the battle backdrop, as large as in a window 1920 wide.</summary>
internal static class EffectSheets
{
    private const int Width = 1920;
    /// <summary>
    /// Pixels to an interface unit. Sizes and lifts of the takes are in units, so 1920 pixels hold
    /// 1280 of them.
    /// </summary>
    private const float Density = 1.5f;

    private static readonly SKColor Veil = new(4, 3, 4, 104);
    private static readonly float[] Moments = [0.1f, 0.28f, 0.48f, 0.68f, 0.88f];

    public static IEnumerable<Artwork> All(string assets) =>
        [
            Sheet(
                assets,
                "projectiles",
                new EffectTake("ArrowProjectile", new(54, 54)),
                new EffectTake("MagicMissileProjectile", new(54, 54)),
                new EffectTake("DeathBoltProjectile", new(72, 72)),
                new EffectTake("FireballExplosion", new(72, 72)),
                new EffectTake("FireballExplosion", new(200, 200)) { Mode = 1 }
            ),
            Sheet(
                assets,
                "light",
                new EffectTake("HolyBeam", new(170, 432), 100),
                new EffectTake("HolyBeam", new(230, 430), 94) { Mode = 1 },
                new EffectTake("HolyAngel", new(250, 270), Sprite: "icon_rest_in_peace")
            ),
            Sheet(
                assets,
                "auras",
                new EffectTake("SaintessVfx", new(145, 180), -27, "vfx_restoration_mantra")
                {
                    Tint = new(0.92f, 0.78f, 1),
                },
                new EffectTake("SaintessVfx", new(220, 180), -67, "vfx_cleansing_circle")
                {
                    Mode = 1,
                    Tint = new(0.42f, 0.88f, 1),
                },
                new EffectTake("BrainRotSmoke", new(126, 82), -27, "vfx_brain_rot_smoke") { IsBehindUnit = true }
            ),
        ];

    /// <summary>
    /// Rows are as high as their takes, so the height follows from the list: "light" has 432 + 430
    /// + 270 = 1132 units, hence 1698 pixels.
    /// </summary>
    private static Artwork Sheet(string assets, string name, params EffectTake[] takes) =>
        new(
            $"effects_{name}",
            Width,
            (int)(takes.Sum(take => take.Size.Height) * Density),
            canvas =>
            {
                var screen = new MockScreen(canvas, assets);
                // The backdrop has a scale of its own, which grows past Density when the sheet is
                // taller than the screen at that density, so that it still reaches the bottom. The
                // block ends before the rows are drawn, because the two scales would otherwise
                // multiply.
                using (
                    canvas.At(
                        Width / 2f,
                        0,
                        scale: Math.Max(Density, canvas.DeviceClipBounds.Height / MockScreen.Whole.Height)
                    )
                )
                {
                    screen.Picture("UI/gothic_battle_background", MockScreen.Whole);
                    screen.Cover(MockScreen.Whole, Veil);
                }

                canvas.Scale(Density);
                foreach (var take in takes)
                {
                    DrawRow(canvas, assets, take);
                    // The shifts add up, so each row is drawn as if its top were y = 0. This
                    // relies on DrawRow leaving the canvas as it found it.
                    canvas.Translate(0, take.Size.Height);
                }
            }
        );

    private static void DrawRow(SKCanvas canvas, string assets, EffectTake take)
    {
        foreach (var (column, moment) in Moments.Index())
        {
            // The middle of the column in units: each is 1280 / 5 = 256 wide, so the first centre
            // is 128 and the last 1152.
            var x = (column + 0.5f) * Width / Density / Moments.Length;
            // The origin is where the unit's centre goes. A positive lift moves it below the
            // middle of the row and a negative one above: height 180 with lift -27 gives 90 - 27 =
            // 63.
            using var place = canvas.At(x, take.Size.Height / 2 + (take.Lift ?? 0));
            // The order of the calls decides what covers what: the figure goes first here, but
            // after the effect when the take is behind the unit. A null lift means no figure, as
            // for the projectiles, while a lift of 0 would still get one.
            if (take is { Lift: not null, IsBehindUnit: false })
            {
                DrawUnit(canvas, assets);
            }

            take.Draw(canvas, assets, moment);
            if (take.IsBehindUnit)
            {
                DrawUnit(canvas, assets);
            }
        }
    }

    /// <summary>
    /// Draws the saintess's first frame about the current origin, in a square whose side is the
    /// slot times her visual scale. The picture is decoded anew on each call, so once per column.
    /// </summary>
    private static void DrawUnit(SKCanvas canvas, string assets)
    {
        // First throws if the roster has no sheet for this unit, so renaming it there means
        // changing it here.
        var sheet = Roster.Sheets.First(sheet => sheet.Unit == "saintess");
        using var image = SKImage.FromEncodedData(Path.Combine(assets, sheet.Name + ".png"));
        var half = UnitSheet.Slot * sheet.VisualScale / 2;
        canvas.DrawImage(
            image,
            sheet.FrameAt(0, 0),
            Motifs.Centred(0, 0, half, half),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
    }
}
