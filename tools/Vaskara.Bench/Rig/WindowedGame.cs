using System.Diagnostics;
using Vaskara.Client.Scenes;
using Vaskara.Client.Shell;
using Vaskara.Desktop;
using Vaskara.Desktop.Windowing;
using Vaskara.Engine;
using Vaskara.Testing;
using Xunit;

namespace Vaskara.Bench.Rig;

/// <summary>
/// The whole client, logged in and at its main menu. Its frames run and are drawn in a real window, but its clock and
/// its input are the driver's, so that every run shows the same frames however fast the machine is.
/// </summary>
internal sealed class WindowedGame : ScreenDriver
{
    private static readonly TimeSpan FrameInterval = TimeSpan.FromSeconds(1.0 / 60.0);

    private readonly DesktopHost desktop;
    private readonly VaskaraApp app;

    /// <param name="home">A folder for the client's files.</param>
    public WindowedGame(GameWindow window, ServerProcess server, string home)
    {
        desktop = new DesktopHost(window, Host.Preferences, Log);
        Resize(window.Size.Width, window.Size.Height);
        ReplayFolder = Directory.CreateDirectory(Path.Combine(home, "Replays")).FullName;

        ShippedScenes.Register(Stage.Scenes);
        app = VaskaraApp.Bootstrap(
            Stage,
            new ClientSettings
            {
                ZurichServerUrl = server.Url,
                ReplayFolder = ReplayFolder,
                LegacyReplayCacheDirectory = Path.Combine(home, "Legacy"),
                Secrets = new MemorySecretStore(),
            }
        );

        Fill("Username or email", server.Username);
        Fill("Password", server.Password);
        Click("Login");
        Click("Continue");
    }

    public string ReplayFolder { get; }

    public ClientServices Services => app.Services;

    public ClientScreens Screens => app.Screens!;

    /// <summary>Runs the game's next frame in the window, a sixtieth of a second after its last.</summary>
    public FrameSample ShowFrame()
    {
        Host.Clock.Advance(FrameInterval);
        return ShowFrame(Stage);
    }

    /// <summary>Runs a frame of any stage in the window. It must have something new to draw.</summary>
    public FrameSample ShowFrame(Stage stage)
    {
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        var isDrawn = desktop.RunFrame(stage);
        var time = Stopwatch.GetElapsedTime(start);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;

        Assert.True(isDrawn, "A frame was not drawn.");
        return new FrameSample(time, allocated);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        desktop.Dispose();
    }
}
