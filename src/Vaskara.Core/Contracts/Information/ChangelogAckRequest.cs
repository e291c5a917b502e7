namespace Vaskara.Core.Contracts;

/// <summary>Tells the server which release notes the player has closed.</summary>
public sealed record ChangelogAckRequest
{
    public string version { get; set; } = "";
}
