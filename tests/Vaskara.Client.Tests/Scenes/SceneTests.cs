/*
 * Checks how scenes are swapped and how a UI root is fitted to the screen. One test runs the
 * router's coroutines to their end, one after another, and judges them by the active scene, the
 * destroyed roots and the exact log. The other hands a fitter an oversized safe area and compares
 * the rectangle that the root ends up with.
 */
using Vaskara.Client.Scenes;
using Vaskara.Client.Tests.GothicUI;
using Vaskara.Engine.Objects;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.Scenes;

public sealed class SceneTests
{
    [Fact]
    public void The_router_loads_a_scene_once_unloads_the_battle_and_reports_one_that_is_missing()
    {
        using var screen = new ScreenDriver();
        var scenes = screen.Stage.Scenes;
        var router = new VaskaraSceneRouter(scenes, screen.Log);
        var roots = new List<Node>();
        scenes.Register("Frontend", scene => roots.Add(scene.CreateRoot("Menus")));
        // Runs before a Battle scene is registered, so it gives the first log line and adds no
        // root.
        Run(router.EnsureBattleLoaded());
        scenes.Register("Battle", scene => roots.Add(scene.CreateRoot("Board")));

        Run(router.EnsureFrontendLoaded());
        Run(router.EnsureFrontendLoaded());
        Run(router.EnsureBattleLoaded());
        Assert.Equal("Battle", scenes.ActiveScene?.Name);
        Run(router.UnloadBattle());
        Run(router.UnloadBattle());

        Assert.Equal("Frontend", scenes.ActiveScene?.Name);
        // Two roots from three successful loads: the second Frontend request logs "ready" again
        // but builds nothing.
        Assert.Equal([false, true], roots.Select(root => root.IsDestroyed));
        Assert.Equal(
            [
                "Unable to begin loading the Battle scene.",
                "Frontend scene ready.",
                "Frontend scene ready.",
                "Battle scene ready.",
                "Battle scene unloaded.",
            ],
            screen.Log.Lines
        );

        void Run(System.Collections.IEnumerator body)
        {
            var routine = screen.Stage.Routines.Start(body);
            screen.WaitUntil(() => !routine.IsRunning);
        }
    }

    [Fact]
    public void A_root_follows_the_safe_area_but_never_leaves_the_screen()
    {
        using var screen = new ToolkitScreen();
        var fitter = new SafeAreaFitter(screen.Host.Display);
        fitter.ApplySafeAreaToRoot(screen.Root.SafeAreaRoot);

        // Overhangs the screen: y from -10 to 360 becomes 0 to 360, and the right edge at 5080 is
        // pulled in to 1280, which leaves a width of 1200.
        screen.Host.Display.Uncovered = new Rect(80, -10, 5000, 370);
        fitter.ApplySafeAreaIfNeeded(force: false);

        Assert.Equal(new Rect(80, 0, 1200, 360), screen.Root.SafeAreaRoot.ScreenRect);
    }
}
