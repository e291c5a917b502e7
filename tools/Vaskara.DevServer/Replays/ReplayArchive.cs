/*
 * Keeps finished battles in memory as compressed JSON, each paired with a summary of the
 * compressed bytes. Add builds both halves, while List and Read share one filter on the two player
 * ids. The list has no lock of its own and relies on callers holding World.Gate.
 */
using System.IO.Compression;
using System.Text.Json;
using Vaskara.Core.Contracts;
using Vaskara.Core.Replays;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Replays;

/// <summary>The replay files of finished battles. A player sees only the battles that they fought.</summary>
internal sealed class ReplayArchive
{
    private const int Format = 2;

    private readonly List<(ReplaySummaryDto Summary, byte[] File)> newestFirst = [];

    /// <param name="battle">Who fought, when and how it ended; what describes the file is filled in here.</param>
    public void Add(ReplaySummaryDto battle, ReplayFrameDto[] frames)
    {
        // Needs at least one frame, because the last offset becomes the duration: offsets 0, 400
        // and 900 give 900.
        var payload = new ReplayPayloadDto
        {
            formatVersion = Format,
            gameVersion = Release.Version,
            durationMs = frames[^1].offsetMs,
            frames = frames,
        };
        var file = Compress(payload);
        // Size and hash describe the compressed bytes, so this must follow Compress.
        var summary = battle with
        {
            gameVersion = payload.gameVersion,
            formatVersion = payload.formatVersion,
            durationMs = payload.durationMs,
            compressedSize = file.Length,
            payloadSha256 = ReplayChecksum.ComputeSha256(file),
        };
        newestFirst.Insert(0, (summary, file));
    }

    public ReplayListResponse List(Player player) =>
        new() { replays = [.. Of(player).Select(replay => replay.Summary)] };

    /// <summary>
    /// An unknown id and a battle between other players end in the same 404.
    /// </summary>
    public byte[] Read(Player player, string battleId) =>
        Of(player).Where(replay => replay.Summary.battleId == battleId).Select(replay => replay.File).FirstOrDefault()
        ?? throw new RefusalException("There is no such replay.", StatusCodes.Status404NotFound);

    private static byte[] Compress(ReplayPayloadDto payload)
    {
        using var file = new MemoryStream();
        // The gzip stream must be closed before ToArray, since closing it writes the last block
        // and the trailer.
        using (var gzip = new GZipStream(file, CompressionLevel.Optimal))
        {
            JsonSerializer.Serialize(gzip, payload, WireJson.TypeInfo<ReplayPayloadDto>());
        }

        return file.ToArray();
    }

    private IEnumerable<(ReplaySummaryDto Summary, byte[] File)> Of(Player player) =>
        newestFirst.Where(replay => replay.Summary.player1.id == player.Id || replay.Summary.player2.id == player.Id);
}
