using SkiaSharp;

namespace Vaskara.Engine.Drawing;

/// <summary>
/// An effect in SkSL. Its <c>half4 main(float2 uv)</c> gets 0 to 1 over the image, from the top left, and returns a
/// premultiplied colour. It may declare <c>uniform shader _MainTex</c> (the image's sprite, by the same uv) and
/// <c>uniform float _Time</c> (seconds since the material was first drawn) beside its own properties.
/// </summary>
public sealed class Shader
{
    private Shader(SKRuntimeEffect effect) => Effect = effect;

    internal SKRuntimeEffect Effect { get; }

    /// <summary>Null when the source does not compile.</summary>
    public static Shader? Compile(string source) =>
        SKRuntimeEffect.CreateShader(source, out _) is { } effect ? new Shader(effect) : null;
}
