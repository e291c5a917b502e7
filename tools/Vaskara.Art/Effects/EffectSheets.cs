using Vaskara.Art.Painting;

namespace Vaskara.Art.Effects;

/// <summary>Each shader at several moments on the battle backdrop, as large as in a window 1920 wide.</summary>
internal static class EffectSheets
{
    private const int Width = 1920;
    private const float Density = 1.5f;

    private static readonly float[] Moments = [0.08f, 0.24f, 0.42f, 0.6f, 0.78f, 0.92f];

    public static IEnumerable<Artwork> All(string assets) =>
        [
            Sheet(
                assets,
                "projectiles",
                new EffectTake("ArrowProjectile", new(54, 54), 0),
                new EffectTake("MagicMissileProjectile", new(54, 54), 0),
                new EffectTake("DeathBoltProjectile", new(72, 72), 0),
                new EffectTake("FireballExplosion", new(72, 72), 0),
                new EffectTake("FireballExplosion", new(200, 200), 0) { Mode = 1 }
            ),
            Sheet(
                assets,
                "light",
                new EffectTake("HolyBeam", new(170, 432), 100),
                new EffectTake("HolyBeam", new(230, 430), 94) { Mode = 1 },
                new EffectTake("HolyAngel", new(250, 270), 0, "icon_rest_in_peace")
            ),
            Sheet(
                assets,
                "auras",
                new EffectTake("BrainRotSmoke", new(126, 82), -27, "vfx_brain_rot_smoke"),
                new EffectTake("SaintessVfx", new(145, 180), -27, "vfx_restoration_mantra")
                {
                    Tint = new(0.92f, 0.78f, 1),
                },
                new EffectTake("SaintessVfx", new(220, 180), -60, "vfx_cleansing_circle")
                {
                    Mode = 1,
                    Tint = new(0.42f, 0.88f, 1),
                }
            ),
        ];

    private static Artwork Sheet(string assets, string name, params EffectTake[] takes) =>
        new(
            $"effects-{name}",
            Width,
            (int)(takes.Sum(take => take.Size.Height) * Density),
            canvas =>
            {
                canvas.Clear(new SKColor(44, 40, 46));
                canvas.Scale(Density);
                foreach (var take in takes)
                {
                    foreach (var (column, moment) in Moments.Index())
                    {
                        var x = (column + 0.5f) * Width / Density / Moments.Length;
                        using var place = canvas.At(x, take.Size.Height / 2 + take.Lift);
                        take.Draw(canvas, assets, moment);
                    }

                    canvas.Translate(0, take.Size.Height);
                }
            }
        );
}
