namespace Vaskara.Core.Contracts;

/// <summary>Asks for a password reset code.</summary>
public sealed record ForgotPasswordRequest
{
    public string email { get; set; } = "";
}
