/*
 * Builds gzipped replays in memory together with the summary that describes them. Of puts the
 * battle id into the shared JSON, compresses it and pads it, and the constructor hashes the result
 * for the summary.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Tests.Replays;

/// <summary>A replay file, and the summary under which the server would list it.</summary>
internal sealed class TestReplay(byte[] bytes, string battleId)
{
    public const string Json = """
        {"formatVersion":2,"gameVersion":"0.9","durationMs":90000,"frames":[
          {"changedUnits":[{"id":"g","ownerId":"bob","unitType":"ghoul","health":9},
                           {"id":"s","ownerId":"ann","unitType":"Spellbook"}],
           "state":{"resources":[{"ownerId":"ANN"},{"ownerId":"bob"}],
                    "resourceChanges":[{"ownerId":"ann","resource":"mana","amount":1}]}},
          {"type":"battle_skill_resolved","unitEffects":[{"unitId":"g","sourceUnitId":"s","healthDelta":-9}],
           "winnerId":"ann"},
          {"removedUnitIds":["g"]}]}
        """;

    public byte[] Bytes => bytes;

    /// <summary>
    /// The hash is taken once, so bytes changed afterwards no longer match it. Players and time are
    /// the same for every replay, which makes stored names collide; 08:05:09 at -05:00 is 14:05:09
    /// in the zone of TestStore.
    /// </summary>
    public ReplaySummaryDto Summary { get; } =
        new()
        {
            battleId = battleId,
            player1 = new() { username = "Dark Lord" },
            player2 = new() { username = "Ærin" },
            finishedAt = "2025-03-03T08:05:09-05:00",
            payloadSha256 = Convert.ToHexStringLower(SHA256.HashData(bytes)),
        };

    /// <summary>A valid replay whose game version is its battle id, padded out to a size if one is given.</summary>
    public static TestReplay Of(string battleId, int megabytes = 0)
    {
        var bytes = Gzip(Json.Replace("0.9", battleId, StringComparison.Ordinal));
        // Pads with zero bytes after the compressed data; Math.Max keeps a small size from cutting
        // the replay short.
        Array.Resize(ref bytes, Math.Max(bytes.Length, megabytes << 20));
        return new TestReplay(bytes, battleId);
    }

    public static byte[] Gzip(string text) => Gzip(Encoding.UTF8.GetBytes(text));

    public static byte[] Gzip(byte[] content)
    {
        using var compressed = new MemoryStream();
        // The gzip stream must be disposed before ToArray, because only then is the end of the
        // compressed data written.
        using (var gzip = new GZipStream(compressed, CompressionLevel.Fastest))
        {
            gzip.Write(content);
        }

        return compressed.ToArray();
    }
}
