using Vaskara.Engine.Objects;

namespace Vaskara.Client.Views;

/// <summary>The row that an authored list repeats.</summary>
/// <remarks>It builds one hidden sample, by which it tells whether the rows to come will be complete.</remarks>
public sealed class RowTemplate<TRow>
    where TRow : AuthoredView
{
    private readonly Func<Node, TRow> build;
    private readonly TRow sample;

    /// <param name="holder">Keeps the sample; not the parent of the rows, which is emptied.</param>
    /// <param name="build">Makes a row of the empty node that it is given, and returns that node's view.</param>
    public RowTemplate(Node holder, Func<Node, TRow> build)
    {
        this.build = build;
        sample = Clone(holder, "Row Template");
        sample.Node.IsActive = false;
    }

    public bool IsConfigured => sample is { IsDestroyed: false, IsConfigured: true };

    public TRow Clone(Node parent, string name) => build(parent.CreateChild(name));
}
