using System.Collections;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;

namespace Vaskara.Core.Replays;

/// <summary>Gets the replays that the server lists, from the cache if it can.</summary>
public sealed class ReplayDownloader(ApiClient api, ReplayCache cache)
{
    private const string Corrupt = "Replay data is corrupt.";

    /// <summary>A routine that calls back once; within its first step if the server need not be asked.</summary>
    public IEnumerator DownloadReplay(ReplaySummaryDto? summary, Action<ReplayDownloadResult> callback)
    {
        // No escaping keeps "." or ".." from being resolved as a step along the path.
        if (summary is not { battleId: not ("" or "." or ".."), payloadSha256.Length: > 0 })
        {
            callback(ReplayDownloadResult.Fail("Replay metadata is incomplete."));
        }
        else if (cache.TryReadCachedReplay(summary, out var replay))
        {
            callback(ReplayDownloadResult.Ok(replay));
        }
        else
        {
            yield return api.FetchReplay(summary.battleId, answer => callback(AcceptOrFail(summary, answer)));
        }
    }

    private ReplayDownloadResult AcceptOrFail(ReplaySummaryDto summary, HttpAnswer answer)
    {
        try
        {
            return Accept(summary, answer);
        }
        catch (Exception failure)
        {
            // Whatever the bytes make go wrong, the download ends with a message.
            api.Log.LogError(failure, "A downloaded replay could not be taken in.");
            return ReplayDownloadResult.Fail(Corrupt);
        }
    }

    private ReplayDownloadResult Accept(ReplaySummaryDto summary, HttpAnswer answer)
    {
        if (!answer.Succeeded)
        {
            return ReplayDownloadResult.Fail(answer.ToApiResult().ErrorMessage);
        }

        if (answer.Body.Length == 0 || !ReplayChecksum.ChecksumMatches(answer.Body, summary.payloadSha256))
        {
            return ReplayDownloadResult.Fail("Replay download failed its integrity check.");
        }

        if (!ReplayParser.TryParseReplay(answer.Body, out var replay, out var error))
        {
            return ReplayDownloadResult.Fail(error);
        }

        // If it cannot be stored, it still plays from memory.
        cache.TryCacheReplay(summary, answer.Body);
        return ReplayDownloadResult.Ok(replay);
    }
}
