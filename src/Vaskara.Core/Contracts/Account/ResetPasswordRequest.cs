namespace Vaskara.Core.Contracts;

/// <summary>Sets a new password with the code that was mailed.</summary>
public sealed record ResetPasswordRequest
{
    public string email { get; set; } = "";
    public string code { get; set; } = "";
    public string newPassword { get; set; } = "";
}
