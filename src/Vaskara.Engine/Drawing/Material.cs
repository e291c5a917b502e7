using SkiaSharp;

namespace Vaskara.Engine.Drawing;

/// <summary>
/// A shader with values for its named properties, all zero at first. One that the shader does not declare has no
/// effect.
/// </summary>
public sealed class Material(Shader shader) : IDisposable
{
    private const string SpriteProperty = "_MainTex";
    private const string TimeProperty = "_Time";

    private static readonly SKShader NoSprite = SKShader.CreateColor(SKColors.White);

    private readonly SKRuntimeEffectUniforms uniforms = shader.CreateUniforms();
    private readonly SKRuntimeEffectChildren children = new(shader.Effect);
    private readonly Dictionary<string, float> floats = [];
    private double? firstDrawnAt;

    /// <summary>Raised when a property changes.</summary>
    internal event Action? Changed;

    public bool IsReleased { get; private set; }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        Write(name, value);
        Changed?.Invoke();
    }

    public void SetColor(string name, Color value)
    {
        Write(name, new SKColorF(value.R, value.G, value.B, value.A));
        Changed?.Invoke();
    }

    public void Dispose()
    {
        IsReleased = true;
        uniforms.Dispose();
        children.Dispose();
    }

    /// <summary>The effect as it stands now. The caller disposes it.</summary>
    internal SKShader Instantiate(Sprite? sprite, double now)
    {
        firstDrawnAt ??= now;
        Write(TimeProperty, (float)(now - firstDrawnAt.Value));
        if (children.Contains(SpriteProperty))
        {
            children[SpriteProperty] = sprite?.UnitSquare ?? NoSprite;
        }

        return shader.Effect.ToShader(uniforms, children);
    }

    private void Write(string name, SKRuntimeEffectUniform value)
    {
        if (!IsReleased && uniforms.Contains(name))
        {
            uniforms[name] = value;
        }
    }
}
