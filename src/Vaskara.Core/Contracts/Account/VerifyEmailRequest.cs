namespace Vaskara.Core.Contracts;

/// <summary>Confirms a registration with the code that was mailed.</summary>
public sealed record VerifyEmailRequest
{
    public string email { get; set; } = "";
    public string code { get; set; } = "";
    public ClientCompatibilityDto client { get; set; } = new();
}
