/*
 * Carries the server's replay list or an error text, and takes its success from the list's
 * presence.
 */
using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of asking for the server's replays.</summary>
public sealed class ReplayListResult : ApiResult
{
    private ReplayListResult() { }

    public ReplayListResponse? ReplayList { get; private init; }

    [MemberNotNullWhen(true, nameof(ReplayList))]
    public override bool Success => ReplayList is not null;

    /// <summary>
    /// The raw Body stays empty even on success; the parsed list is the payload.
    /// </summary>
    public static ReplayListResult Ok(ReplayListResponse replayList) => new() { ReplayList = replayList };

    public static new ReplayListResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
