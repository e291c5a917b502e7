using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.ContactSheets;

/// <summary>One use that the game makes of a shader.</summary>
/// <param name="Size">The rectangle that it fills.</param>
/// <param name="Lift">
/// How far that rectangle's centre lies above the centre of a unit's frame, if it is shown on a unit.
/// </param>
/// <param name="Sprite">The key of the sprite that it reads, if it reads one.</param>
internal sealed record ShaderUse(string Shader, SKSize Size, float? Lift = null, string? Sprite = null)
{
    /// <summary>The value of _Mode and _FullWidth.</summary>
    public float Mode { get; init; }

    public bool IsBehindUnit { get; init; }

    public SKColorF Tint { get; init; } = SKColors.White;

    /// <summary>Draws the effect about the origin, <paramref name="progress"/> of the way through.</summary>
    public void Draw(SKCanvas canvas, BakedAssets assets, float progress)
    {
        using var effect = assets.Compile(Shader);

        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
        {
            uniforms[name] = name switch
            {
                "_Mode" or "_FullWidth" => Mode,
                "_Tint" => Tint,
                "_TimeOffset" => 2.7f,
                _ => progress,
            };
        }

        using var children = new SKRuntimeEffectChildren(effect);
        if (Sprite is not null)
        {
            using var image = assets.Load($"Sprites/{Sprite}");
            var toUv = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height);
            children["_MainTex"] = image.ToShader(
                SKShaderTileMode.Decal,
                SKShaderTileMode.Decal,
                new SKSamplingOptions(SKFilterMode.Linear),
                toUv
            );
        }

        using var place = canvas.At(-Size.Width / 2, -Size.Height / 2 - (Lift ?? 0));
        canvas.Scale(Size.Width, Size.Height);
        canvas.Fill(Shapes.Box(0, 0, 1, 1), new Brush(effect.ToShader(uniforms, children)));
    }
}
