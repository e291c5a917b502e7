using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vaskara.Engine.Drawing;

/// <summary>
/// An effect in SkSL. Its <c>half4 main(float2 uv)</c> gets 0 to 1 over the image, from the top left, and returns a
/// premultiplied colour. It may declare <c>uniform shader _MainTex</c> (the image's sprite, by the same uv) and
/// <c>uniform float _Time</c> (seconds since the material was first drawn) beside its own properties, each a
/// <c>uniform float</c> or, for a colour, a <c>uniform float4</c> on a line of its own.
/// </summary>
public sealed partial class Shader
{
    private readonly (string Name, bool IsColor)[] properties;

    private Shader(SKRuntimeEffect effect, string source)
    {
        Effect = effect;
        properties =
        [
            .. PropertyDeclaration
                .Matches(source)
                .Select(match => (match.Groups["name"].Value, match.Groups["color"].Success)),
        ];
    }

    internal SKRuntimeEffect Effect { get; }

    [GeneratedRegex(@"^\s*uniform\s+float(?<color>4)?\s+(?<name>\w+)\s*;", RegexOptions.Multiline)]
    private static partial Regex PropertyDeclaration { get; }

    /// <summary>Null when the source does not compile.</summary>
    public static Shader? Compile(string source) =>
        SKRuntimeEffect.CreateShader(source, out _) is { } effect ? new Shader(effect, source) : null;

    /// <summary>All zero. Skia leaves in them whatever the memory held, and does not tell their types.</summary>
    internal SKRuntimeEffectUniforms CreateUniforms()
    {
        var uniforms = new SKRuntimeEffectUniforms(Effect);
        foreach (var (name, isColor) in properties.Where(property => uniforms.Contains(property.Name)))
        {
            uniforms[name] = isColor ? SKColorF.Empty : (SKRuntimeEffectUniform)0f;
        }

        return uniforms;
    }
}
