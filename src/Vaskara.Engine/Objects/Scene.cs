/*
 * Remembers which of the stage's roots were created through it, so that unloading destroys those
 * and leaves the others.
 */
namespace Vaskara.Engine.Objects;

/// <summary>Root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = [];

    internal Scene(Stage stage, string name)
    {
        Stage = stage;
        Name = name;
    }

    public Stage Stage { get; }

    public string Name { get; }

    public Node CreateRoot(string name)
    {
        var root = Stage.CreateRoot(name);
        roots.Add(root);
        return root;
    }

    /// <summary>
    /// A root destroyed earlier is still listed, but its second Destroy does nothing.
    /// </summary>
    internal void Destroy() => roots.ForEach(static root => root.Destroy());
}
