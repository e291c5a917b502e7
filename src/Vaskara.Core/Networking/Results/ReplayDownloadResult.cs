using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of opening a replay, from the server or from disk.</summary>
public sealed class ReplayDownloadResult : ApiResult
{
    private ReplayDownloadResult() { }

    public ReplayPayloadDto? Replay { get; private init; }

    [MemberNotNullWhen(true, nameof(Replay))]
    public override bool Success => Replay is not null;

    public static ReplayDownloadResult Ok(ReplayPayloadDto replay) => new() { Replay = replay };

    public static new ReplayDownloadResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
