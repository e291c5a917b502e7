namespace Vaskara.Engine.Objects;

/// <summary>
/// A named object of the scene: a rectangle with children and components. Later children draw over earlier ones.
/// A destroyed node leaves the tree at once; changing it afterwards is harmless and shows nowhere.
/// </summary>
public sealed class Node : AnchoredRect
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    internal Node(Stage stage, string name, Node? parent = null)
    {
        Stage = stage;
        Name = name;
        Parent = parent;
        IsDestroyed = parent?.IsDestroyed ?? false;
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        Siblings.Add(this);
    }

    public Stage Stage { get; }

    public string Name { get; set; }

    public Node? Parent { get; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. An inactive node hides and pauses all that is under it.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node exists and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var index = Math.Clamp(value, 0, Math.Max(Siblings.Count - 1, 0));
            if (!IsDestroyed && Siblings[index] != this)
            {
                Siblings.Remove(this);
                Siblings.Insert(index, this);
                Invalidate();
            }
        }
    }

    private protected override AnchoredRect? Container => Parent;

    private List<Node> Siblings => Parent?.children ?? Stage.Objects.Roots;

    public Node CreateChild(string name) => new(Stage, name, this);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The first direct child of that exact name, active or not.</summary>
    public Node? Find(string name) => children.Find(child => child.Name == name);

    /// <summary>Attaches a new component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The node's component of a type, attached now when it has none.</summary>
    public T EnsureComponent<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The first such component on this node or under it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : Component => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>()
        where T : Component => components.OfType<T>().Concat(children.SelectMany(child => child.GetAllInChildren<T>()));

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Siblings.Remove(this);
            MarkDestroyed();
            RefreshActivity();
        }
    }

    public void DestroyChildren()
    {
        while (!IsDestroyed && children is [.., var last])
        {
            last.Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Lets every active component from here down place what it lays out.</summary>
    internal void LayOut()
    {
        foreach (var component in components)
        {
            if (component is ILayoutPart { Enabled: true, Phase: LayoutPhase.BeforeChildren } part)
            {
                part.UpdateLayout();
            }
        }

        foreach (var child in children)
        {
            if (child.IsActive)
            {
                child.LayOut();
            }
        }

        foreach (var component in components)
        {
            if (component is ILayoutPart { Enabled: true, Phase: LayoutPhase.AfterChildren } part)
            {
                part.UpdateLayout();
            }
        }
    }

    internal override void Invalidate()
    {
        if (IsActiveInHierarchy)
        {
            Stage.Invalidate();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        Stage.Objects.ScheduleRelease(this);
        children.ForEach(static child => child.MarkDestroyed());
    }

    private void RefreshActivity()
    {
        var isActive = IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);
        if (isActive == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = isActive;
        Stage.Invalidate();

        // Copies, because components answer by adding and destroying.
        Array.ForEach([.. components], static component => component.RefreshLiveness());
        Array.ForEach([.. children], static child => child.RefreshActivity());
    }
}
