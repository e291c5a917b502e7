using System.Buffers.Binary;
using System.IO.Compression;
using System.Text.Json;
using Vaskara.Bench.Rig;
using Vaskara.Bench.Scenarios;
using Vaskara.Core;
using Vaskara.Core.Contracts;
using Vaskara.Core.Replays;

namespace Vaskara.Bench.Figures;

/// <summary>
/// From a long replay's file to its first frame on the battle screen, against only unpacking and parsing it.
/// </summary>
internal static class ReplayOpen
{
    private const int Frames = 5000;

    public static Figure Measure(WindowedGame game)
    {
        var file = new RecordedBattle(new Armies(game), Frames).SaveIn(game.ReplayFolder);
        var (bare, opened) = Sampling.Interleave(
            warmUps: 1,
            rounds: 7,
            () => TimeFromCleanHeap(game, () => UnpackAndParseOnPool(game, file.path)),
            () => TimeFromCleanHeap(game, () => Open(game, file))
        );
        File.Delete(file.path);
        return new Figure("replayOpen", bare.TotalMilliseconds, opened.TotalMilliseconds, "ms", Limit: 1.5);
    }

    /// <summary>Neither side is to pay for collecting what the other left.</summary>
    private static TimeSpan TimeFromCleanHeap(WindowedGame game, Action work)
    {
        game.Screens.Replays.StopReplayPlayback();
        GC.Collect();
        return Sampling.Time(work);
    }

    /// <summary>
    /// Timed as the open is: on a pool thread, while the frame loop waits for it, so that a slow core or a slow
    /// handover between threads weighs on both sides alike.
    /// </summary>
    private static void UnpackAndParseOnPool(WindowedGame game, string path)
    {
        var parsed = false;
        game.Stage.Routines.Start(
            PoolWork.Run(
                _ =>
                {
                    UnpackAndParse(path);
                    return true;
                },
                done => parsed = done
            )
        );
        game.WaitUntil(() => parsed, "the parse");
    }

    /// <summary>
    /// The least that can be called so: one buffer of the right size, and a document instead of records.
    /// </summary>
    private static void UnpackAndParse(string path)
    {
        var packed = File.ReadAllBytes(path);
        var json = new byte[BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(^sizeof(int)..))];
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        gzip.ReadExactly(json);
        JsonDocument.Parse(json).Dispose();
    }

    private static void Open(WindowedGame game, LocalReplayFile file)
    {
        var player = game.Screens.Replays.Player;
        game.Stage.Routines.Start(
            new LocalReplays(new ReplayFolder(game.ReplayFolder), TimeProvider.System).LoadLocalReplay(
                file,
                loaded => player.StartReplayPlayback(file.summary, loaded.Replay!)
            )
        );
        game.WaitUntil(() => player.Playback is { FrameCount: Frames }, "the replay");
    }
}
