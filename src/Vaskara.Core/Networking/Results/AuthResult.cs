/*
 * Carries the server's login answer or an error text, with success worked out from whether the
 * answer is there.
 */
using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of a login or an e-mail verification.</summary>
public sealed class AuthResult : ApiResult
{
    private AuthResult() { }

    public AuthResponse? Auth { get; private init; }

    [MemberNotNullWhen(true, nameof(Auth))]
    public override bool Success => Auth is not null;

    /// <summary>
    /// Success needs no setting, since it follows from Auth.
    /// </summary>
    public static AuthResult Ok(AuthResponse auth) => new() { Auth = auth };

    public static new AuthResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
