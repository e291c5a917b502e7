using System.Collections;
using Microsoft.Extensions.Logging;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Engine;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Battle;

/// <summary>
/// Provides the battle's widgets: those of the battle scene's authored view if it is complete, else a panel built at
/// run time. An authored view goes with its scene after each battle; the run-time panel is kept.
/// </summary>
public sealed class BattleScreenLoader(
    Stage stage,
    UiFactory ui,
    BattleAssets assets,
    VaskaraSceneRouter router,
    SafeAreaFitter safeArea
)
{
    private Routine? battleSceneUnloadRoutine;

    public bool HasAuthoredView { get; private set; }

    public IEnumerator LoadScene()
    {
        if (battleSceneUnloadRoutine is { IsRunning: true })
        {
            yield return battleSceneUnloadRoutine;
        }

        yield return router.EnsureBattleLoaded();
    }

    /// <summary>To be called once after each <see cref="LoadScene"/>.</summary>
    public BattleWidgets CreateWidgets() =>
        stage.FindAll<BattleView>(includeInactive: true).FirstOrDefault() is { IsConfigured: true } view
            ? Bind(view)
            : Build();

    public void UnloadStaticBattleScene()
    {
        HasAuthoredView = false;
        battleSceneUnloadRoutine = stage.Routines.Start(router.UnloadBattle());
    }

    private BattleWidgets Bind(BattleView view)
    {
        HasAuthoredView = true;
        safeArea.ApplySafeAreaToRoot(view.SafeAreaRoot);
        return BattleViewBinder.BindBattleView(view, stage, ui, assets);
    }

    private BattleWidgets Build()
    {
        stage.Log.LogWarning("BattleView is missing or incomplete; using the runtime battle UI fallback.");
        return RuntimeBattlePanel.BuildBattlePanel(ui, assets);
    }
}
