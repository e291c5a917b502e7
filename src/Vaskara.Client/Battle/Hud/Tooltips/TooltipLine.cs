namespace Vaskara.Client.Battle.Hud.Tooltips;

/// <summary>A label and the amounts that follow it: health, mana and aether, each only if it is given.</summary>
/// <param name="ShowSign">Whether a positive amount is written with a plus.</param>
public sealed record TooltipLine(
    string Label,
    int? Health = null,
    int? Mana = null,
    int? Aether = null,
    bool ShowSign = false
);
