namespace Vaskara.Core.Contracts;

/// <summary>A chat line to send to the room.</summary>
public sealed record SendChatRequest
{
    public string message { get; set; } = "";
}
