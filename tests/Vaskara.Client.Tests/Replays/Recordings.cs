/*
 * Builds replay records for tests out of small pieces. Opening, Turn, Strike and End each make one
 * frame, which callers adjust with "with" expressions, and Replay strings them together and sets
 * their times, overwriting any offset given before. ToFile and ChecksumOf turn a finished replay
 * into the bytes and the checksum that a server would offer.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Replays;

/// <summary>Replays of battles between Ada and Bea.</summary>
internal static class Recordings
{
    /// <summary>
    /// The default id "battle" is also what the timeline's units are expected to carry as their
    /// battle id.
    /// </summary>
    public static ReplaySummaryDto Summary(string battleId = "battle", string checksum = "") =>
        new()
        {
            battleId = battleId,
            player1 = new() { id = Ada, username = "Ada" },
            player2 = new() { id = Bea, username = "Bea" },
            finishedAt = Noon.ToString("o"),
            payloadSha256 = checksum,
        };

    /// <summary>The frames are a second apart, and the replay lasts until the last.</summary>
    public static ReplayPayloadDto Replay(params ReplayFrameDto[] frames) =>
        new()
        {
            formatVersion = 2,
            durationMs = 1000 * (frames.Length - 1),
            frames = [.. frames.Select((frame, index) => frame with { offsetMs = 1000 * index })],
        };

    /// <summary>Both spellbooks and these units, in round 1.</summary>
    public static ReplayFrameDto Opening(params BattleUnitDto[] units) =>
        new()
        {
            type = BattleEventTypes.BooksRevealed,
            changedUnits = [Unit(Ada, 0, UnitTypes.Spellbook), Unit(Bea, 0, UnitTypes.Spellbook), .. units],
            state = State(),
        };

    /// <summary>
    /// The owner is cut from the front of the unit's id, so "bea0" gives "bea". That works because
    /// both owners' ids are equally long, and a shorter active id would throw. The queue holds the
    /// active unit alone unless a caller replaces it.
    /// </summary>
    public static ReplayBattleStateDto State(int round = 1, string active = "ada0", int beaHealth = FullHealth) =>
        new()
        {
            round = round,
            activeUnitId = active,
            activeOwnerId = active[..Ada.Length],
            queue = [active],
            resources = [new() { ownerId = Ada, health = FullHealth }, new() { ownerId = Bea, health = beaHealth }],
        };

    /// <summary>
    /// With null the frame tells nothing about round, turn or health, which tests use to see what
    /// is carried over from earlier frames.
    /// </summary>
    public static ReplayFrameDto Turn(ReplayBattleStateDto? state) =>
        new() { type = BattleEventTypes.StateChanged, state = state };

    /// <summary>A skill that leaves its target as given.</summary>
    public static ReplayFrameDto Strike(string actorId, BattleUnitDto target, string skill = SkillCodes.NormalAttack) =>
        new()
        {
            type = BattleEventTypes.SkillResolved,
            actorUnitId = actorId,
            skillCode = skill,
            unitIds = [target.id],
            changedUnits = [target],
        };

    /// <summary>
    /// Carries no state and no units; a test that needs a final state adds it.
    /// </summary>
    public static ReplayFrameDto End(string winnerId) => new() { type = BattleEventTypes.Ended, winnerId = winnerId };

    public static byte[] ToFile(this ReplayPayloadDto replay)
    {
        using var file = new MemoryStream();
        // The gzip stream must be closed before the bytes are taken, since closing writes its last
        // block and trailer. It closes the memory stream too, but ToArray still works on a closed
        // one.
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest))
        {
            JsonSerializer.Serialize(gzip, replay, WireJson.TypeInfo<ReplayPayloadDto>());
        }

        return file.ToArray();
    }

    /// <summary>
    /// Taken over the compressed file, not over the JSON inside, as 64 uppercase hex digits.
    /// </summary>
    public static string ChecksumOf(byte[] file) => Convert.ToHexString(SHA256.HashData(file));
}
