using Vaskara.Bench.Rig;
using Vaskara.Client.GothicUI;
using Vaskara.Engine;
using Vaskara.Engine.Widgets;

namespace Vaskara.Bench.Scenarios;

/// <summary>A second stage in the game's window, with nothing on it but the battle's background picture.</summary>
internal sealed class BareBackdrop : IDisposable
{
    private readonly WindowedGame game;
    private readonly Stage stage;
    private readonly Image picture;

    public BareBackdrop(WindowedGame game)
    {
        this.game = game;
        stage = new Stage(game.Host, game.Stage.Assets);
        picture = new Image { Sprite = game.Services.BattleAssets.BattleBackgroundSprite };
        stage.CreateRoot("Canvas").Add(new Canvas()).Node.CreateChild("Backdrop").Stretch().Add(picture);
    }

    public FrameSample ShowFrame()
    {
        // A stage on which nothing has changed would not be drawn.
        picture.RaycastTarget = !picture.RaycastTarget;
        return game.ShowFrame(stage);
    }

    public void Dispose() => stage.Dispose();
}
