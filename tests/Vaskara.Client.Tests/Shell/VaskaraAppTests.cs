using Vaskara.Client.Shell;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Tests.Shell;

public sealed class VaskaraAppTests
{
    private const string HealthPath = "/health";

    [Fact]
    public void A_second_start_finds_the_running_app()
    {
        using var game = TestGame.AtLogin();

        Assert.Same(game.App, VaskaraApp.Bootstrap(game.Stage, game.Settings));
        Assert.Single(game.Log.Lines, line => line.StartsWith("Vaskara client version ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_front_end_works_without_a_single_asset()
    {
        using var game = TestGame.InRoom(new() { Assets = new AssetLibrary("no such folder") }, "Ada");

        game.Sees("Ada");
        game.Capture().Dispose();
    }

    [Fact]
    public void The_screens_follow_the_safe_area_of_a_phone_that_is_turned()
    {
        using var game = TestGame.InRoom(new() { Platform = Platform.Phone });

        game.Host.Display.Uncovered = new Rect(160, 0, 1120, 720);

        Assert.Equal(160f, game.Find("Room").ScreenRect.X, 0.01f);
    }

    [Fact]
    public void The_diagnostics_show_frame_rate_and_ping_and_go_on_measuring_while_hidden()
    {
        using var game = TestGame.AtLogin(new() { Script = server => server.Hold(HealthPath) });
        var firstPing = game.Request(HealthPath);

        game.Advance(2.5, frameSeconds: 0.02);
        game.Sees("FPS: 50\nPING: --");
        firstPing.Answer("");
        game.Sees("PING: 2500 ms");

        game.Press(Key.F1);
        game.DoesNotSee("FPS");
        game.Request(HealthPath, 2).Answer("", "503 Service Unavailable");
        game.WaitForReplies();
        game.Press(Key.F1);
        game.Sees("PING: --");
        Assert.Equal(2, game.Server.RequestsTo(HealthPath).Count);
    }
}
