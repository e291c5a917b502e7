namespace Vaskara.Core.Contracts;

/// <summary>The account that is logged in.</summary>
public sealed record AccountDto
{
    public string id { get; set; } = "";
    public string username { get; set; } = "";
    public string email { get; set; } = "";
    public string createdAt { get; set; } = "";
}
