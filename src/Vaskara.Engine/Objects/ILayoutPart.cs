namespace Vaskara.Engine.Objects;

/// <summary>A component that moves or sizes rectangles before they are drawn.</summary>
internal interface ILayoutPart
{
    bool Enabled { get; }

    LayoutPhase Phase { get; }

    void UpdateLayout();
}

internal enum LayoutPhase
{
    BeforeChildren,
    AfterChildren,
}
