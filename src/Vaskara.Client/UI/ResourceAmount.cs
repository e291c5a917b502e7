using Vaskara.Engine.Drawing;

namespace Vaskara.Client.UI;

/// <summary>A number with its resource's icon before it, and optionally a word before that.</summary>
public sealed record ResourceAmount(Sprite? Icon, string Value, string Prefix = "");

public sealed record ResourceAmountLine(string Label, params IReadOnlyList<ResourceAmount> Amounts);
