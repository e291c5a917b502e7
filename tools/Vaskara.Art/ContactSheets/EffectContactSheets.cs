/*
 * Lays out contact sheets in which a row is one ShaderUse and a column is one of the Moments. All
 * pairs each sheet's name with its uses, and Sheet wraps them in an Artwork whose callback paints
 * the backdrop and then works down the canvas row by row. DrawRow repeats a use along its row,
 * with the model unit under or over it where the use calls for one. Pictures and shaders come
 * through BakedAssets, so its folder must hold them when a callback runs.
 */
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units;

namespace Vaskara.Art.ContactSheets;

/// <summary>Each shader at several moments on the battle backdrop, as large as in a window 1920 wide.</summary>
internal sealed class EffectContactSheets(BakedAssets assets)
{
    private const int Width = 1920;

    private static readonly UnitSheet Model = Roster.Sheets.First(sheet => sheet.Unit == "saintess");
    private static readonly float[] Moments = [0.1f, 0.28f, 0.48f, 0.68f, 0.88f];

    public IEnumerable<Artwork> All() =>
        [
            Sheet(
                "projectiles",
                new ShaderUse("ArrowProjectile", new(54, 54)),
                new ShaderUse("MagicMissileProjectile", new(54, 54)),
                new ShaderUse("DeathBoltProjectile", new(72, 72)),
                new ShaderUse("FireballExplosion", new(72, 72)),
                new ShaderUse("FireballExplosion", new(200, 200)) { Mode = 1 }
            ),
            Sheet(
                "light",
                new ShaderUse("HolyBeam", new(170, 432), 100),
                new ShaderUse("HolyBeam", new(230, 430), 94) { Mode = 1 },
                new ShaderUse("HolyAngel", new(250, 270), Sprite: "icon_rest_in_peace")
            ),
            Sheet(
                "auras",
                new ShaderUse("SaintessVfx", new(145, 180), -27, "vfx_restoration_mantra")
                {
                    Tint = new(0.92f, 0.78f, 1),
                },
                new ShaderUse("SaintessVfx", new(220, 180), -67, "vfx_cleansing_circle")
                {
                    Mode = 1,
                    Tint = new(0.42f, 0.88f, 1),
                },
                new ShaderUse("BrainRotSmoke", new(126, 82), -27, "vfx_brain_rot_smoke") { IsBehindUnit = true }
            ),
        ];

    /// <summary>
    /// The height is the sum of the rows in interface units, then zoomed: "projectiles" has 54 + 54
    /// + 72 + 72 + 200 = 452 units, hence 678 pixels.
    /// </summary>
    private Artwork Sheet(string name, params ShaderUse[] uses) =>
        new(
            $"effects_{name}",
            Width,
            (int)(uses.Sum(use => use.Size.Height) * BakedAssets.Zoom),
            canvas =>
            {
                // Must come before the scaling: DrawBackdrop takes its place from device pixels,
                // which the zoom would enlarge again.
                assets.DrawBackdrop(canvas);
                canvas.Scale(BakedAssets.Zoom);
                foreach (var use in uses)
                {
                    DrawRow(canvas, use);
                    canvas.Translate(0, use.Size.Height);
                }
            }
        );

    private void DrawRow(SKCanvas canvas, ShaderUse use)
    {
        foreach (var (column, moment) in Moments.Index())
        {
            // Interface units: 1920 / 1.5 is 1280 across, so the five columns are 256 wide, with
            // centres at 128, 384 and so on to 1152.
            var x = (column + 0.5f) * Width / BakedAssets.Zoom / Moments.Length;
            // The origin is the unit's centre. ShaderUse.Draw takes off the same half height and
            // lift, so the effect fills its row exactly: at height 432 and lift 100 the origin
            // lies at 316 and the effect spans 0 to 432.
            using var place = canvas.At(x, use.Size.Height / 2 + (use.Lift ?? 0));
            if (use is { Lift: not null, IsBehindUnit: false })
            {
                assets.DrawUnit(canvas, Model);
            }

            use.Draw(canvas, assets, moment);
            if (use.IsBehindUnit)
            {
                assets.DrawUnit(canvas, Model);
            }
        }
    }
}
