using Vaskara.Client.GothicUI;
using Vaskara.Client.UI;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Books.Constructor;

/// <summary>The line that tells what a template's second and third level cost in battle.</summary>
internal sealed class UpgradeCostDisplay(ResourceAmountFactory resources, ResourceAmountBlock block)
{
    public const string ObjectName = "Upgrade Costs";

    private readonly ResourceAmountBlock block = resources.ConfigureResourceAmountBlock(block, fontSize: 14);

    /// <summary>
    /// Returns <paramref name="block"/>, or a new one exactly over the description when there is none.
    /// </summary>
    public static ResourceAmountBlock EnsureBookUpgradeCostBlock(ResourceAmountBlock? block, Text description)
    {
        if (block is { IsDestroyed: false })
        {
            return block;
        }

        // An authored text lies under its screen, so it has a parent.
        var covered = description.Node;
        var node = covered.Parent!.CreateChild(ObjectName);
        node.SiblingIndex = covered.SiblingIndex + 1;
        node.Place(covered.AnchorMin, covered.AnchorMax, covered.Pivot, covered.Position, covered.SizeDelta);
        return node.Add(new ResourceAmountBlock());
    }

    public void UpdateBookUpgradeCostDisplays(BookTemplateDto? template)
    {
        if (template is null)
        {
            block.SetLines();
            return;
        }

        block.SetLines(
            new ResourceAmountLine(
                "Upgrade costs",
                resources.AetherAmount(template.upgrade1Cost, "Level 2"),
                resources.AetherAmount(template.upgrade2Cost, "Level 3")
            )
        );
    }
}
