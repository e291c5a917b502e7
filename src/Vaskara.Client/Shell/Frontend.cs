using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Client.UI;
using Vaskara.Engine;

namespace Vaskara.Client.Shell;

/// <summary>The ground that the screens stand on: the canvas, the toolkit that builds on it, and the screen switch.</summary>
internal sealed class Frontend
{
    public Frontend(Stage stage, SafeAreaFitter safeArea)
    {
        var assets = new UiAssets(stage.Assets);
        Root = FrontendRoot.BuildRuntimeUiRoot(stage, assets);
        SafeArea = safeArea;
        SafeArea.ApplySafeAreaToRoot(Root.SafeAreaRoot);

        ContextMenus = new ContextMenuSlot(assets.Theme?.BodyFont);
        Ui = new UiFactory(Root.SafeAreaRoot, assets, ContextMenus);
        Switch.Switching += ContextMenus.DismissActiveMenu;
    }

    public FrontendRoot Root { get; }

    public SafeAreaFitter SafeArea { get; }

    public ContextMenuSlot ContextMenus { get; }

    public UiFactory Ui { get; }

    public ScreenSwitch Switch { get; } = new();
}
