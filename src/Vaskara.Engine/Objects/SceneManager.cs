using System.Collections;

namespace Vaskara.Engine.Objects;

/// <summary>
/// Loads named scenes on top of each other. A scene is authored as a function that creates its objects.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> authors = [];
    private readonly Dictionary<string, Scene> loaded = [];
    private readonly Stage stage;

    internal SceneManager(Stage stage) => this.stage = stage;

    public Scene? ActiveScene { get; set; }

    /// <summary>Makes a scene loadable. <paramref name="author"/> runs at each load.</summary>
    public void Register(string name, Action<Scene> author) => authors[name] = author;

    public Scene? FindLoaded(string name) => loaded.GetValueOrDefault(name);

    /// <summary>The routine that loads a scene in the next frame; null when no such scene is registered.</summary>
    public IEnumerator? BeginLoad(string name) => authors.TryGetValue(name, out var author) ? Load(name, author) : null;

    /// <summary>The routine that destroys a scene's objects in the next frame.</summary>
    public IEnumerator Unload(Scene scene)
    {
        yield return null;
        loaded.Remove(scene.Name);
        scene.Destroy();
        if (ActiveScene == scene)
        {
            ActiveScene = null;
        }
    }

    private IEnumerator Load(string name, Action<Scene> author)
    {
        yield return null;
        var scene = new Scene(stage, name);
        if (loaded.TryAdd(name, scene))
        {
            stage.Guard(scene, author);
        }
    }
}
