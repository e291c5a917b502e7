using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Client.UI;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.GothicUI;

/// <summary>The front end's canvas with one empty panel and the factory, but none of the game's screens.</summary>
internal sealed class ToolkitScreen : ScreenDriver
{
    public ToolkitScreen(Platform platform = Platform.Linux, AssetLibrary? assets = null)
        : base(platform, assets)
    {
        var uiAssets = new UiAssets(Stage.Assets);
        Root = FrontendRoot.BuildRuntimeUiRoot(Stage, uiAssets);
        Ui = new UiFactory(Root.SafeAreaRoot, uiAssets, new ContextMenuSlot(uiAssets.Theme?.BodyFont));
        Panel = Ui.CreateCenteredPanel("Panel", 520, 680);
    }

    public FrontendRoot Root { get; }

    public UiFactory Ui { get; }

    public Node Panel { get; }
}
