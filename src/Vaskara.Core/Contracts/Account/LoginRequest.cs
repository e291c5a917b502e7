namespace Vaskara.Core.Contracts;

/// <summary>The body of the login request.</summary>
public sealed record LoginRequest
{
    public string usernameOrEmail { get; set; } = "";
    public string password { get; set; } = "";
    public ClientCompatibilityDto client { get; set; } = new();
}
