using Vaskara.Engine.Objects;

namespace Vaskara.Client.Views;

/// <summary>
/// The references into an authored scene that one screen, or one piece of it, is bound from. They may be read only
/// while <see cref="IsConfigured"/> is true.
/// </summary>
public abstract class AuthoredView : Component
{
    /// <summary>Whether every reference that the game needs is present and its object still exists.</summary>
    public abstract bool IsConfigured { get; }

    protected static bool AreSet(params IEnumerable<Node?> nodes) => nodes.All(node => node is { IsDestroyed: false });

    /// <summary>A view among the references must also be complete itself.</summary>
    protected static bool AreSet(params IEnumerable<Component?> components) =>
        components.All(component => component is { IsDestroyed: false } and not AuthoredView { IsConfigured: false });

    /// <summary>
    /// Whether there is one complete view for each of the numbers 1, 2 and 3, in any order, and no other.
    /// </summary>
    protected static bool AreNumberedOneToThree<TView>(IReadOnlyList<TView>? views, Func<TView, int> number)
        where TView : AuthoredView =>
        views is not null && AreSet(views) && views.Select(number).Order().SequenceEqual([1, 2, 3]);
}
