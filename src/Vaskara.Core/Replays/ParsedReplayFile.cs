/*
 * Turns a replay file's bytes into the description that a scan or a migration needs when no server
 * summary is at hand. Read yields an instance only for bytes that parse, and the checksum is
 * computed once, as it is built. TryBuildLocalReplayFile then derives the players, battle id and
 * winner from the frames, and the times from the file's last write.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Replays;

/// <summary>A file on disk that has been read whole and has turned out to be a replay.</summary>
internal sealed class ParsedReplayFile(string path, byte[] bytes, ReplayPayloadDto replay)
{
    private const int LocalIdDigits = 16;

    public string FileName => Path.GetFileName(path);

    /// <summary>
    /// The array itself, not a copy: changing it would part it from the checksum already computed.
    /// </summary>
    public byte[] Bytes => bytes;

    public string Checksum { get; } = ReplayChecksum.ComputeSha256(bytes);

    private IEnumerable<BattleUnitDto> Units => replay.frames.SelectMany(frame => frame.changedUnits);

    /// <returns>Null if the file is no replay. I/O errors and denied access go to the caller.</returns>
    public static ParsedReplayFile? Read(string path) =>
        ReplayFiles.ReadWithinLimit(path) is { } bytes && ReplayParser.TryParseReplay(bytes, out var replay, out _)
            ? new ParsedReplayFile(path, bytes, replay)
            : null;

    /// <summary>Makes up from the file what the server would have said about it.</summary>
    /// <returns>False if the replay does not name two players.</returns>
    public bool TryBuildLocalReplayFile(
        string indexedBattleId,
        bool managed,
        [NotNullWhen(true)] out LocalReplayFile? localReplay
    )
    {
        // The pattern needs exactly two ids, so a replay in which only one owner ever appears
        // gives null.
        localReplay = FindPlayerIds() is [var first, var second]
            ? new LocalReplayFile(path, FileName, Checksum, managed, BuildSummary(indexedBattleId, first, second))
            : null;
        return localReplay is not null;
    }

    private ReplaySummaryDto BuildSummary(string indexedBattleId, string firstPlayerId, string secondPlayerId)
    {
        var finished = File.GetLastWriteTimeUtc(path);
        // A negative duration counts as zero, so the start never falls after the finish. With
        // 90,000 ms and a finish at 12:00:00, the start is 11:58:30.
        var started = finished.AddMilliseconds(-Math.Max(0, replay.durationMs));
        // Both times are UTC in the fixed-width "O" format, which lets FolderScan sort them as
        // plain text. The winner comes from the last frame that names one, or stays empty.
        return new ReplaySummaryDto
        {
            battleId = indexedBattleId.Length > 0 ? indexedBattleId : FindBattleId(),
            player1 = new BattleParticipantDto { id = firstPlayerId, username = "Player 1" },
            player2 = new BattleParticipantDto { id = secondPlayerId, username = "Player 2" },
            startedAt = started.ToString("O", CultureInfo.InvariantCulture),
            finishedAt = finished.ToString("O", CultureInfo.InvariantCulture),
            winnerId = replay.frames.LastOrDefault(frame => frame.winnerId.Length > 0)?.winnerId ?? "",
            endReason = "local",
            gameVersion = replay.gameVersion,
            formatVersion = replay.formatVersion,
            durationMs = replay.durationMs,
            compressedSize = bytes.Length,
            payloadSha256 = Checksum,
        };
    }

    /// <summary>
    /// The order of the sources decides who is player 1: spellbook owners in the first frame, then
    /// owners of resources there, then owners of units in any frame. Needs at least one frame.
    /// </summary>
    private string[] FindPlayerIds()
    {
        var opening = replay.frames[0];
        var owners = opening
            .changedUnits.Where(unit => unit.unitType.SameAs("spellbook"))
            .Select(unit => unit.ownerId)
            .Concat(opening.state?.resources.Select(resources => resources.ownerId) ?? [])
            .Concat(Units.Select(unit => unit.ownerId));
        return [.. owners.Where(id => id.Length > 0).Distinct(StringComparer.OrdinalIgnoreCase).Take(2)];
    }

    /// <summary>
    /// Without an id in the units, the first 16 of the checksum's 64 digits stand in, so the same
    /// content gets the same id under any file name.
    /// </summary>
    private string FindBattleId() =>
        Units.FirstOrDefault(unit => unit.battleId.Length > 0)?.battleId
        ?? "local-" + Checksum[..LocalIdDigits].ToLowerInvariant();
}
