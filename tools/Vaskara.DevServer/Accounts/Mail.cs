namespace Vaskara.DevServer.Accounts;

/// <summary>A code that a real server would have sent by e-mail.</summary>
public sealed record Mail(string Address, MailKind Kind, string Code);
