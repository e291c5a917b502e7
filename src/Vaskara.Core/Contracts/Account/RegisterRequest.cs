/*
 * Carries the new account's name, e-mail address and password together with the client's version,
 * starting from non-null defaults.
 */
namespace Vaskara.Core.Contracts;

/// <summary>The body of the registration request.</summary>
public sealed record RegisterRequest
{
    public string username { get; set; } = "";
    public string email { get; set; } = "";
    public string password { get; set; } = "";
    public ClientCompatibilityDto client { get; set; } = new();
}
