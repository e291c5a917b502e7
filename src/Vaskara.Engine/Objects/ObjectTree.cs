namespace Vaskara.Engine.Objects;

/// <summary>A stage's root nodes, and the destroyed nodes that wait for the end of the frame.</summary>
internal sealed class ObjectTree
{
    private readonly Queue<Node> destroyed = new();

    public List<Node> Roots { get; } = [];

    public void ScheduleRelease(Node node) => destroyed.Enqueue(node);

    public void ReleaseDestroyed()
    {
        while (destroyed.TryDequeue(out var node))
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                node.Components[i].Release();
            }
        }
    }

    /// <summary>Adds every live component of a type to <paramref name="found"/>, without allocating.</summary>
    public void CollectLive<T>(List<T> found) => CollectLive(Roots, found);

    private static void CollectLive<T>(IReadOnlyList<Node> nodes, List<T> found)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.IsActive)
            {
                continue;
            }

            for (var c = 0; c < node.Components.Count; c++)
            {
                if (node.Components[c] is { IsLive: true } and T match)
                {
                    found.Add(match);
                }
            }

            CollectLive(node.Children, found);
        }
    }
}
