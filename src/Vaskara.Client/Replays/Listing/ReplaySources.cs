using Vaskara.Core.Networking;
using Vaskara.Core.Replays;

namespace Vaskara.Client.Replays.Listing;

/// <summary>The places that replays are listed and fetched from.</summary>
public sealed record ReplaySources(
    ApiClient Api,
    ReplayDownloader Downloader,
    LocalReplays LocalReplays,
    LegacyReplayMigration Migration
);
