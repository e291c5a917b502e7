using Microsoft.Extensions.Logging;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Client.UI;
using Vaskara.Client.Views;
using Vaskara.Engine;

namespace Vaskara.Client.Shell;

/// <summary>
/// The ground that the screens stand on: the canvas, the toolkit that builds on it, and the screen switch.
/// </summary>
internal sealed class Frontend
{
    public Frontend(Stage stage, SafeAreaFitter safeArea)
    {
        var assets = new UiAssets(stage.Assets);
        View = FindCompleteView(stage);
        View?.Canvas.MatchPlatform();
        Root = View is null
            ? FrontendRoot.BuildRuntimeUiRoot(stage, assets)
            : new FrontendRoot(View.Canvas, View.SafeAreaRoot);
        Root.Canvas.Enabled = true;
        SafeArea = safeArea;
        SafeArea.ApplySafeAreaToRoot(Root.SafeAreaRoot);

        ContextMenus = new ContextMenuSlot(assets.Theme?.BodyFont);
        Ui = new UiFactory(Root.SafeAreaRoot, assets, ContextMenus);
        Switch.Switching += ContextMenus.DismissActiveMenu;
    }

    /// <summary>The authored screens to bind, or null when all are to be built.</summary>
    public FrontendView? View { get; }

    public FrontendRoot Root { get; }

    public SafeAreaFitter SafeArea { get; }

    public ContextMenuSlot ContextMenus { get; }

    public UiFactory Ui { get; }

    public ScreenSwitch Switch { get; } = new();

    private static FrontendView? FindCompleteView(Stage stage)
    {
        var view = stage.FindAll<FrontendView>().FirstOrDefault();
        if (view is { IsConfigured: false })
        {
            stage.Log.LogWarning("FrontendView is incomplete; using the runtime UI fallback.");
            view.Node.IsActive = false;
            return null;
        }

        return view;
    }
}
