/*
 * Runs the whole benchmark: it starts one server and one window, measures the figures in turn, all
 * but startup on one shared WindowedGame, and prints the report. The exit code is 1 when the
 * window cannot be opened and 0 once the report is written, whatever its verdicts.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Vaskara.Bench;
using Vaskara.Bench.Figures;
using Vaskara.Bench.Rig;
using Vaskara.Desktop.Windowing;

var scratch = Directory.CreateTempSubdirectory("vaskara-bench-");
try
{
    using var server = new ServerProcess();
    using var window = GameWindow.Open("Vaskara benchmark", width: 1280, height: 720, NullLogger.Instance);
    // With vertical sync on, swapping buffers could wait for the display, and frame times would
    // show its refresh rate.
    GlSurface.SetVerticalSync(false);
    using var game = new WindowedGame(window, server, Path.Combine(scratch.FullName, "Client"));

    // First, while no other figure has swollen the process.
    var memoryGrowth = MemoryGrowth.Measure(game);
    var (frame, frameGarbage) = FrameCost.Measure(game);
    var logAppend = LogAppend.Measure(game);
    var replayOpen = ReplayOpen.Measure(game);
    var replaySeek = ReplaySeek.Measure(game);
    var startup = Startup.Measure(Path.Combine(scratch.FullName, "Profile"));

    var surface = window.Surface is GlSurface ? "through OpenGL" : "on the CPU";
    Console.WriteLine($"{window.Size.Width} x {window.Size.Height}, drawn {surface}");
    Report.Write(Console.Out, [frame, frameGarbage, startup, logAppend, replayOpen, replaySeek, memoryGrowth]);
    return 0;
}
catch (WindowException failure)
{
    Console.Error.WriteLine($"The benchmark cannot open its window: {failure.Message}");
    return 1;
}
finally
{
    // The using declarations end with the try block, so game, window and server are already
    // disposed when their folder goes.
    scratch.Delete(recursive: true);
}
