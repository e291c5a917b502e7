namespace Vaskara.Core.Contracts;

/// <summary>A line of the room's chat.</summary>
public sealed record ChatMessageDto
{
    public string senderId { get; set; } = "";
    public string senderUsername { get; set; } = "";
    public string message { get; set; } = "";
    public string sentAt { get; set; } = "";
}
