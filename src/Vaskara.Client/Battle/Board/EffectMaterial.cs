using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Board;

/// <summary>
/// Owns the material that an effect's image is drawn with, and releases it when the node is destroyed.
/// </summary>
internal sealed class EffectMaterial : Component
{
    private readonly Material material;

    private EffectMaterial(Material material) => this.material = material;

    /// <summary>Gives the image a material of its own; none when the shader is missing.</summary>
    public static Material? Attach(Image image, Shader? shader) =>
        image.Material = shader is null ? null : image.Node.Add(new EffectMaterial(new Material(shader))).material;

    protected override void OnDestroy() => material.Dispose();
}
