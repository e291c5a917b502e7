namespace Vaskara.Core.Contracts;

/// <summary>The empty body of the quit and tick requests.</summary>
public sealed record QuitBattleRequest;
