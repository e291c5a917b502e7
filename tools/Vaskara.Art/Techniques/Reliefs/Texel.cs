using System.Numerics;

namespace Vaskara.Art.Techniques.Reliefs;

/// <summary>One pixel of a relief's surface.</summary>
/// <param name="Albedo">Its colour in linear light.</param>
/// <param name="Finish">Its material's metal, gloss and glow.</param>
/// <param name="Bump">The height of the material's own texture, which casts no shadows.</param>
internal record struct Texel(Vector3 Albedo, Vector3 Finish, float Bump, float Height, float Alpha)
{
    /// <summary>This texel with another laid over <paramref name="coverage"/> of it.</summary>
    public readonly Texel Under(Texel top, float coverage)
    {
        var alpha = Alpha + coverage * (1 - Alpha);
        var share = coverage / alpha;
        return new(
            Vector3.Lerp(Albedo, top.Albedo, share),
            Vector3.Lerp(Finish, top.Finish, share),
            float.Lerp(Bump, top.Bump, share),
            float.Lerp(Height, top.Height, share),
            alpha
        );
    }
}
