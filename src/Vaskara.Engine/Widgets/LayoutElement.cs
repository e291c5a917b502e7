using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>What a node asks of the <see cref="HorizontalLayout"/> that sizes it.</summary>
public sealed class LayoutElement : Component
{
    public float MinWidth { get; init; }

    public float FlexibleWidth { get; init; } = 1f;
}
