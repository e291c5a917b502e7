using Vaskara.Bench.Rig;
using Vaskara.Bench.Scenarios;
using Vaskara.Engine.Input;

namespace Vaskara.Bench.Figures;

/// <summary>
/// The resident memory of the process after many replays, each another one, against after a few. No collection is
/// forced: the game forces none.
/// </summary>
internal static class MemoryGrowth
{
    private const int FewReplays = 5;
    private const int ManyReplays = 50;
    private const int FramesPerReplay = 200;
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>Long steps, of which only some are drawn, fit fifty battles into a few seconds.</summary>
    private const double StepSeconds = 0.25;
    private const int StepsPerDrawnFrame = 25;

    public static Figure Measure(WindowedGame game)
    {
        var armies = new Armies(game);
        var megabytes = new double[ManyReplays + 1];
        for (var watched = 1; watched <= ManyReplays; watched++)
        {
            Watch(game, new RecordedBattle(armies, FramesPerReplay, seed: watched));
            megabytes[watched] = Environment.WorkingSet / BytesPerMegabyte;
        }

        return new Figure("memoryGrowth", megabytes[FewReplays], megabytes[ManyReplays], "MB", Limit: 1.1);
    }

    /// <summary>From the main menu through the list, the replay and its statistics, and back.</summary>
    private static void Watch(WindowedGame game, RecordedBattle battle)
    {
        var file = battle.SaveIn(game.ReplayFolder);
        game.Click("Replays");
        game.WaitForReplies();
        game.ShowFrame();

        game.Click(game.Find("Replay Rows").Children.Single());
        PlayToResult(game);
        File.Delete(file.path);

        game.Click("OK");
        game.Click("Quit");
        game.WaitForReplies();
        game.Click("Back");
    }

    private static void PlayToResult(WindowedGame game)
    {
        var player = game.Screens.Replays.Player;
        game.WaitUntil(() => player.Playback is not null, "the replay");

        // The speeds go round: below the slowest comes the fastest.
        game.Press(Key.Down);
        while (player.Playback!.HasNextFrame)
        {
            game.Advance(StepsPerDrawnFrame * StepSeconds, StepSeconds);
            game.ShowFrame();
        }
    }
}
