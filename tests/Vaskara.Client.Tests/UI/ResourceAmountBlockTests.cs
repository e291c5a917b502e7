using Vaskara.Client.Tests.GothicUI;
using Vaskara.Client.UI;

namespace Vaskara.Client.Tests.UI;

public sealed class ResourceAmountBlockTests
{
    [Fact]
    public void A_block_stacks_the_lines_that_have_amounts_and_hides_without_any()
    {
        using var screen = new ToolkitScreen();
        var amounts = screen.Ui.Resources;
        var block = amounts.ConfigureResourceAmountBlock(
            screen.Panel.CreateChild("Block").Add(new ResourceAmountBlock()),
            14
        );

        block.SetLines(
            new ResourceAmountLine("Cost", amounts.HealthAmount(7, "Level 2"), amounts.ManaAmount(0, showSign: true)),
            new ResourceAmountLine("Nothing"),
            new ResourceAmountLine("Gain", amounts.AetherAmount(5, showSign: true))
        );

        Assert.Equal(["Cost", "Level 2", "7", "0", "Gain", "+5"], screen.VisibleTexts);
        Assert.Equal((52, 52), (block.PreferredHeight, block.Node.Rect.Height));
        Assert.Equal([110, 58, 58], screen.FindAll("Resource Amount").Select(group => group.Rect.Width));

        block.SetLines();
        Assert.Equal((0, false), (block.PreferredHeight, block.Node.IsActive));
    }
}
