namespace Vaskara.Core.Contracts;

/// <summary>A registration that waits for its verification code.</summary>
public sealed record RegistrationPendingResponse
{
    public string email { get; set; } = "";
    public string expiresAt { get; set; } = "";
    public string message { get; set; } = "";
}
