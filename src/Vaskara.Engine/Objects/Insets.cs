namespace Vaskara.Engine.Objects;

/// <summary>A distance inward from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);
