namespace Vaskara.Core.Contracts;

/// <summary>Where the server says the player is.</summary>
public sealed record ClientStateDto
{
    /// <summary>"battle" or "room"; anything else means the main menu.</summary>
    public string location { get; set; } = "";
    public string roomId { get; set; } = "";
    public string battleId { get; set; } = "";
}
