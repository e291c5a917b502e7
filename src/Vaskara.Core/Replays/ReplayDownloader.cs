using System.Collections;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;

namespace Vaskara.Core.Replays;

/// <summary>Gets the replays that the server lists, from the cache if it can.</summary>
public sealed class ReplayDownloader(ApiClient api, ReplayCache cache)
{
    private const string Corrupt = "Replay data is corrupt.";

    /// <summary>
    /// A routine that calls back once. The cache is read, and the download checked, unpacked and stored, on pool
    /// threads. Stopping the routine ends the download and keeps nothing of it.
    /// </summary>
    public IEnumerator DownloadReplay(ReplaySummaryDto? summary, Action<ReplayDownloadResult> callback)
    {
        // No escaping keeps "." or ".." from being resolved as a step along the path.
        if (summary is not { battleId: not ("" or "." or ".."), payloadSha256.Length: > 0 })
        {
            callback(ReplayDownloadResult.Fail("Replay metadata is incomplete."));
            yield break;
        }

        ReplayPayloadDto? cached = null;
        yield return PoolWork.Run(
            _ => cache.TryReadCachedReplay(summary, out var replay) ? replay : null,
            found => cached = found
        );
        if (cached is not null)
        {
            callback(ReplayDownloadResult.Ok(cached));
            yield break;
        }

        HttpAnswer? answer = null;
        yield return api.FetchReplay(summary.battleId, received => answer = received);
        yield return PoolWork.Run(abandoned => AcceptOrFail(summary, answer!, abandoned), callback);
    }

    private ReplayDownloadResult AcceptOrFail(ReplaySummaryDto summary, HttpAnswer answer, CancellationToken abandoned)
    {
        try
        {
            return Accept(summary, answer, abandoned);
        }
        catch (Exception failure)
        {
            // Whatever the bytes make go wrong, the download ends with a message.
            api.Log.LogError(failure, "A downloaded replay could not be taken in.");
            return ReplayDownloadResult.Fail(Corrupt);
        }
    }

    private ReplayDownloadResult Accept(ReplaySummaryDto summary, HttpAnswer answer, CancellationToken abandoned)
    {
        if (!answer.Succeeded)
        {
            return ReplayDownloadResult.Fail(answer.ToApiResult(api.Log).ErrorMessage);
        }

        if (answer.Body.Length == 0 || !ReplayChecksum.ChecksumMatches(answer.Body, summary.payloadSha256))
        {
            return ReplayDownloadResult.Fail("Replay download failed its integrity check.");
        }

        if (abandoned.IsCancellationRequested)
        {
            return ReplayDownloadResult.Fail("");
        }

        if (!ReplayParser.TryParseReplay(answer.Body, out var replay, out var error))
        {
            return ReplayDownloadResult.Fail(error);
        }

        // What nobody waits for any more is not kept; what cannot be stored still plays from memory.
        if (!abandoned.IsCancellationRequested)
        {
            cache.TryCacheReplay(summary, answer.Body);
        }

        return ReplayDownloadResult.Ok(replay);
    }
}
