using System.Collections;
using Vaskara.Core.Contracts;
using Vaskara.Core.Files;

namespace Vaskara.Core.Replays;

/// <summary>Moves replays from the folder that earlier versions used into the cache.</summary>
public sealed class LegacyReplayMigration(ReplayFolder legacyFolder, ReplayFolder folder, ReplayCache cache)
{
    /// <summary>
    /// A routine that moves the files on a pool thread, one after another, and then calls back. What it cannot move,
    /// it leaves. Stopping the routine stops the moving after the file at hand.
    /// </summary>
    /// <param name="serverReplays">
    /// Gives the files that the server knows their players' names and their battle ids.
    /// </param>
    public IEnumerator MigrateLegacyReplayCache(IReadOnlyCollection<ReplaySummaryDto> serverReplays, Action callback)
    {
        ReplaySummaryDto[] known = [.. serverReplays];
        return PoolWork.Run(abandoned => MoveAll(known, abandoned), callback);
    }

    private void MoveAll(ReplaySummaryDto[] serverReplays, CancellationToken abandoned)
    {
        if (
            !legacyFolder.Exists
            || legacyFolder.ReplayDirectory.SameAs(folder.ReplayDirectory)
            // Two names, through links, for the one folder: its files would be taken from the player to the game.
            || FileErrors.OrDefault(() => RegularFile.FolderOf(legacyFolder.ReplayDirectory)) is not { } legacy
            || FileErrors.OrDefault(() => RegularFile.FolderOf(folder.ReplayDirectory)) is { } current
                && RegularFile.SameName(legacy, current)
            || FileErrors.OrDefault(legacyFolder.ListFiles) is not { } paths
        )
        {
            return;
        }

        foreach (var path in paths)
        {
            if (abandoned.IsCancellationRequested)
            {
                return;
            }

            FileErrors.Ignore(() => Move(path, serverReplays));
        }

        // This fails, as it should, while anything at all is left in the folder; and a link in its place is the
        // player's, so it stays.
        if (FileErrors.OrDefault(() => FolderEntry.IsPlainFolder(legacyFolder.ReplayDirectory)))
        {
            FileErrors.Ignore(() => Directory.Delete(legacyFolder.ReplayDirectory, recursive: false));
        }
    }

    private void Move(string path, IReadOnlyCollection<ReplaySummaryDto> serverReplays)
    {
        if (ParsedReplayFile.Read(path) is not { } file)
        {
            return;
        }

        var summary =
            serverReplays.FirstOrDefault(known => known.payloadSha256.SameAs(file.Checksum))
            ?? (file.TryBuildLocalReplayFile(indexedBattleId: "", managed: true, out var local) ? local.summary : null);
        if (summary is not null && cache.TryCacheReplay(summary, file.Bytes))
        {
            File.Delete(path);
        }
    }
}
