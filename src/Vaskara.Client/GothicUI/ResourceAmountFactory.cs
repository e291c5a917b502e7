using System.Globalization;
using Vaskara.Client.UI;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.GothicUI;

/// <summary>Amounts of the three resources with their icons, and the blocks that show them.</summary>
public sealed class ResourceAmountFactory(UiAssets assets)
{
    public static string FormatResourceAmount(long value, bool showSign) =>
        (showSign && value > 0 ? "+" : "") + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Returns <paramref name="block"/>, or a new one across the parent's top when there is none.</summary>
    public static ResourceAmountBlock EnsureTopAnchoredResourceBlock(
        ResourceAmountBlock? block,
        Node parent,
        string name,
        float y,
        float horizontalPadding
    ) =>
        block is { IsDestroyed: false }
            ? block
            : parent.CreateChild(name).SetTopStrip(y, -horizontalPadding, 0f).Add(new ResourceAmountBlock());

    public ResourceAmount HealthAmount(long value, string prefix = "", bool showSign = false) =>
        new(assets.HealthIconSprite, FormatResourceAmount(value, showSign), prefix);

    public ResourceAmount ManaAmount(long value, string prefix = "", bool showSign = false) =>
        new(assets.ManaIconSprite, FormatResourceAmount(value, showSign), prefix);

    public ResourceAmount AetherAmount(long value, string prefix = "", bool showSign = false) =>
        new(assets.AetherIconSprite, FormatResourceAmount(value, showSign), prefix);

    /// <summary>Gives a block the body font with muted labels and ivory values, and returns it.</summary>
    public ResourceAmountBlock ConfigureResourceAmountBlock(ResourceAmountBlock block, int fontSize)
    {
        block.Configure(assets.UiFont, GothicPalette.GothicMutedText, GothicPalette.GothicIvory, fontSize);
        return block;
    }
}
