using Vaskara.Client.GothicUI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Replays.Listing;

/// <summary>
/// The widgets of the replay list: a scrolling column of rows, two buttons and a message line. Only the rows in view
/// exist, each built as it comes into view.
/// </summary>
internal sealed class ReplayListPanel : IListedRows
{
    private const float SmallestContentHeight = 430f;
    private const float RowPitch = 62f;

    private readonly UiFactory ui;
    private readonly RowsInView rows;
    private IReadOnlyList<ReplayListEntry> entries = [];
    private Func<ReplayListEntry, string> describe = static _ => "";
    private Action<ReplayListEntry> open = static _ => { };

    public ReplayListPanel(UiFactory ui, Action back, Action refresh)
    {
        this.ui = ui;
        Node = ui.CreateScreenPanel("Replays");
        ui.CreateHeading(Node, "Replays", -44f);

        var shell = Node.CreatePanel("Replay List Shell", GothicPanelInset).SetRect(0f, -330f, 820f, 480f);
        shell.AddGothicFrame(ornamentalCorners: false);
        var replayContent = shell.CreateViewport().Stretch(22f).CreateChild("Replay Rows");
        replayContent.SetTopStrip(0f, 0f, SmallestContentHeight);
        rows = replayContent.Add(new RowsInView(this, RowPitch, SmallestContentHeight));
        shell.Add(new ScrollView(replayContent) { Sensitivity = 32f });

        ui.CreateButton(Node, "Back", -642f, 230f, back, -135f);
        ui.CreateButton(Node, "Refresh", -642f, 230f, refresh, 135f);
        ReplayMessage = ui.CreateMessage(Node, -686f);
    }

    public Node Node { get; }

    public Text ReplayMessage { get; }

    int IListedRows.Count => entries.Count;

    public void ClearReplayRows() => ShowReplayRows([], describe, open);

    /// <summary>Lists the entries in their order, each row with its text, opening its entry when clicked.</summary>
    public void ShowReplayRows(
        IReadOnlyList<ReplayListEntry> listed,
        Func<ReplayListEntry, string> describeEntry,
        Action<ReplayListEntry> openEntry
    )
    {
        (entries, describe, open) = (listed, describeEntry, openEntry);
        rows.Rebuild();
    }

    // A new listing builds every row anew, so a row's place is all that it needs to be told from the others.
    object IListedRows.KeyAt(int index) => index;

    Node IListedRows.CreateRow(Node content, int index)
    {
        var entry = entries[index];
        var row = content.CreatePanel($"Replay {entry.Key}", CardColor);
        row.Add(new Button { Colors = GothicButtonColors }).Clicked += () => open(entry);
        ui.CreateText(row, describe(entry), 17, Alignment.MiddleLeft, GothicIvory).Node.Stretch(18f, 0f, 18f, 0f);
        return row;
    }

    void IListedRows.PlaceRow(Node row, int index) => row.SetTopStrip(-RowPitch * index, -8f, 54f);
}
