/*
 * Gives the room's users or an error text, and counts as successful exactly when the users' answer
 * is held.
 */
using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of asking who is in the room.</summary>
public sealed class LobbyResult : ApiResult
{
    private LobbyResult() { }

    public LobbyUsersResponse? Lobby { get; private init; }

    [MemberNotNullWhen(true, nameof(Lobby))]
    public override bool Success => Lobby is not null;

    /// <summary>
    /// ErrorMessage keeps the base's empty default here.
    /// </summary>
    public static LobbyResult Ok(LobbyUsersResponse lobby) => new() { Lobby = lobby };

    public static new LobbyResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
