namespace Vaskara.Core.Contracts;

/// <summary>The empty body of the logout request.</summary>
public sealed record LogoutRequest;
