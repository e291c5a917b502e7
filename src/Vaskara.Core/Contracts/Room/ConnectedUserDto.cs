namespace Vaskara.Core.Contracts;

/// <summary>A player in the room.</summary>
public sealed record ConnectedUserDto
{
    public string id { get; set; } = "";
    public string username { get; set; } = "";
}
