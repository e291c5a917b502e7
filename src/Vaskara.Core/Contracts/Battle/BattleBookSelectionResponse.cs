namespace Vaskara.Core.Contracts;

/// <summary>The answer to a book choice.</summary>
public sealed record BattleBookSelectionResponse
{
    /// <summary>Both players have chosen.</summary>
    public bool ready { get; set; }
    public BattleDto? battle { get; set; }
}
