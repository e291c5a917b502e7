/*
 * Brings the front end and battle scenes in and out as routines, which do nothing until they are
 * run. Loading skips a scene that is there already, but makes it the active one either way;
 * unloading the battle hands that role back to the front end first.
 */
using System.Collections;
using Microsoft.Extensions.Logging;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Scenes;

/// <summary>
/// Loads and unloads the two scenes. Whether they hold authored views is for its callers to find out.
/// </summary>
public sealed class VaskaraSceneRouter(SceneManager scenes, ILogger log)
{
    public const string FrontendSceneName = "Frontend";
    public const string BattleSceneName = "Battle";

    public IEnumerator EnsureFrontendLoaded() => EnsureLoaded(FrontendSceneName);

    public IEnumerator EnsureBattleLoaded() => EnsureLoaded(BattleSceneName);

    public IEnumerator UnloadBattle()
    {
        // Done before the unload, so that the battle is not the active scene while it goes.
        if (scenes.FindLoaded(FrontendSceneName) is { } frontend)
        {
            scenes.ActiveScene = frontend;
        }

        if (scenes.FindLoaded(BattleSceneName) is { } battle)
        {
            yield return scenes.Unload(battle);
            log.LogInformation("Battle scene unloaded.");
        }
    }

    private IEnumerator EnsureLoaded(string name)
    {
        if (scenes.FindLoaded(name) is null)
        {
            if (scenes.BeginLoad(name) is not { } load)
            {
                log.LogError("Unable to begin loading the {Scene} scene.", name);
                yield break;
            }

            yield return load;
        }

        // Looked up again after the wait, since the load that was waited for is not the scene
        // itself.
        if (scenes.FindLoaded(name) is { } scene)
        {
            scenes.ActiveScene = scene;
            log.LogInformation("{Scene} scene ready.", name);
        }
    }
}
