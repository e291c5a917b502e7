using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Miniatures;

namespace Vaskara.Art.Pictures.Effects;

/// <summary>
/// The sprites that the smoke and shimmer shaders animate, each in the proportions at which it is shown.
/// </summary>
internal static class EffectSprites
{
    public static IEnumerable<Artwork> All() =>
        [
            Miniature.Sprite("vfx_brain_rot_smoke", 252, 164, RotSmoke.Paint),
            Miniature.Sprite("vfx_restoration_mantra", 290, 360, Seals.Mantra),
            Miniature.Sprite("vfx_cleansing_circle", 440, 360, Seals.Circle),
        ];
}
