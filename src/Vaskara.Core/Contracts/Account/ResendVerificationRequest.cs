namespace Vaskara.Core.Contracts;

/// <summary>Asks for a new verification code.</summary>
public sealed record ResendVerificationRequest
{
    public string email { get; set; } = "";
}
