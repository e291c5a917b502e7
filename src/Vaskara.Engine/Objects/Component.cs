namespace Vaskara.Engine.Objects;

/// <summary>Something that a node is or does. It is attached once, by <see cref="Node.Add"/>.</summary>
public abstract class Component
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public Stage Stage => Node.Stage;

    public bool IsDestroyed => node is { IsDestroyed: true };

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (Set(ref field, value))
            {
                RefreshLiveness();
            }
        }
    } = true;

    /// <summary>Whether it is enabled and its node is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    private protected bool IsAttached => node is not null;

    internal void Attach(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already attached.");
        OnAttach();
        Invalidate();
        RefreshLiveness();
    }

    internal void RefreshLiveness()
    {
        var isLive = Enabled && node is { IsActiveInHierarchy: true };
        if (isLive != IsLive)
        {
            IsLive = isLive;
            Stage.Guard(this, isLive ? static self => self.OnEnable() : static self => self.OnDisable());
        }
    }

    internal void Release() => Stage.Guard(this, static self => self.OnDestroy());

    /// <summary>Called once, when <see cref="Node"/> becomes known, whether or not it is active.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Called each time <see cref="IsLive"/> turns true.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Called each time <see cref="IsLive"/> turns false, destruction included.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Called at the end of the frame in which the node was destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Asks for a new frame to be drawn, if the node is shown.</summary>
    protected void Invalidate() => node?.Invalidate();

    /// <summary>Stores a property that shows on screen, and tells whether it changed.</summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Invalidate();
        return true;
    }
}
