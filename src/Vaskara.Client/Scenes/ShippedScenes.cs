using Vaskara.Engine.Objects;

namespace Vaskara.Client.Scenes;

/// <summary>
/// The scenes that the game ships with. They hold no authored views, so every screen is built at run time.
/// </summary>
public static class ShippedScenes
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(VaskaraSceneRouter.FrontendSceneName, static _ => { });
        scenes.Register(VaskaraSceneRouter.BattleSceneName, static _ => { });
    }
}
