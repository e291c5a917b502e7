/*
 * Compares how long the replay player takes to jump to the last frame of a 50-frame and of a
 * 5000-frame recording. Measure builds both and hands Sampling.Interleave two delegates that take
 * turns; each call of SeekToEnd starts playback anew, waits for it, and times the jump with the
 * layout it causes.
 */
using Vaskara.Bench.Rig;
using Vaskara.Bench.Scenarios;
using Xunit;

namespace Vaskara.Bench.Figures;

/// <summary>
/// The first seek from the start of a replay to its end: a long one against a short one with the same board.
/// </summary>
internal static class ReplaySeek
{
    public static Figure Measure(WindowedGame game)
    {
        // Both recordings share these armies and the default seed, so the brief one's attacks are
        // also the first 48 of the lengthy one.
        var armies = new Armies(game);
        var (brief, lengthy) = (
            new RecordedBattle(armies, frameCount: 50),
            new RecordedBattle(armies, frameCount: 5000)
        );
        var (inBrief, inLengthy) = Sampling.Interleave(
            warmUps: 3,
            rounds: 21,
            () => SeekToEnd(game, brief),
            () => SeekToEnd(game, lengthy)
        );
        return new Figure("replaySeek", inBrief.TotalMilliseconds, inLengthy.TotalMilliseconds, "ms", Limit: 3);
    }

    private static TimeSpan SeekToEnd(WindowedGame game, RecordedBattle battle)
    {
        var player = game.Screens.Replays.Player;
        player.StartReplayPlayback(battle.Summary, battle.Replay);
        game.WaitUntil(() => player.Playback is not null, "the replay");

        var playback = player.Playback!;
        var time = Sampling.Time(() =>
        {
            playback.NavigateReplayToFrame(playback.FrameCount - 1, rebuildState: true);
            game.Stage.UpdateLayout();
        });
        // The checks run after the clock has stopped, and keep a seek that did too little from
        // passing for a fast one.
        Assert.False(playback.HasNextFrame, "The seek fell short.");
        Assert.Equal(Armies.UnitCount, game.Screens.Battle.Screen!.Battle.Units.BattleUnits.Count);
        return time;
    }
}
