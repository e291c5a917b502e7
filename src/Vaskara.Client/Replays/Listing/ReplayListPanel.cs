using Vaskara.Client.GothicUI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Replays.Listing;

/// <summary>The widgets of the replay list: a scrolling column of rows, two buttons and a message line.</summary>
internal sealed class ReplayListPanel
{
    private const float SmallestContentHeight = 430f;
    private const float RowPitch = 62f;

    private readonly UiFactory ui;
    private readonly Node replayContent;

    public ReplayListPanel(UiFactory ui, Action back, Action refresh)
    {
        this.ui = ui;
        Node = ui.CreateScreenPanel("Replays");
        ui.CreateHeading(Node, "Replays", -44f);

        var shell = Node.CreatePanel("Replay List Shell", GothicPanelInset).SetRect(0f, -330f, 820f, 480f);
        shell.AddGothicFrame(ornamentalCorners: false);
        replayContent = shell.CreateViewport().Stretch(22f).CreateChild("Replay Rows");
        replayContent.SetTopStrip(0f, 0f, SmallestContentHeight);
        shell.Add(new ScrollView(replayContent) { Sensitivity = 32f });

        ui.CreateButton(Node, "Back", -642f, 230f, back, -135f);
        ui.CreateButton(Node, "Refresh", -642f, 230f, refresh, 135f);
        ReplayMessage = ui.CreateMessage(Node, -686f);
    }

    public Node Node { get; }

    public Text ReplayMessage { get; }

    public void ClearReplayRows()
    {
        replayContent.DestroyChildren();
        FitContentToRows();
    }

    public void AddReplayRow(string key, string text, Action open)
    {
        var top = -RowPitch * replayContent.Children.Count;
        var row = replayContent.CreatePanel($"Replay {key}", GothicPalette.CardColor).SetTopStrip(top, -8f, 54f);
        row.Add(new Button { Colors = GothicButtonColors }).Clicked += open;
        ui.CreateText(row, text, 17, Alignment.MiddleLeft, GothicIvory).Node.Stretch(18f, 0f, 18f, 0f);
        FitContentToRows();
    }

    private void FitContentToRows() =>
        replayContent.SizeDelta = replayContent.SizeDelta with
        {
            Y = MathF.Max(SmallestContentHeight, RowPitch * replayContent.Children.Count),
        };
}
