/*
 * Reports a registration that the server has accepted as pending, or why there is none; the
 * pending answer itself marks success.
 */
using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of a registration, or of asking for its code again.</summary>
public sealed class RegistrationResult : ApiResult
{
    private RegistrationResult() { }

    /// <summary>
    /// Null after Fail, so check Success before reading it.
    /// </summary>
    public RegistrationPendingResponse? Registration { get; private init; }

    [MemberNotNullWhen(true, nameof(Registration))]
    public override bool Success => Registration is not null;

    public static RegistrationResult Ok(RegistrationPendingResponse registration) =>
        new() { Registration = registration };

    public static new RegistrationResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
