using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Room;

/// <summary>
/// The other players in the room, of whom one can be chosen. Ids are compared exactly. Only the rows in view exist, so
/// a crowded room costs no more to show than a quiet one, and a player who comes or goes costs about one row.
/// </summary>
public sealed class UserList : IListedRows
{
    private const float ViewportHeight = 274f;
    private const float RowPitch = 48f;
    private static readonly Color SelectedRowColor = Color.FromBytes(87, 27, 32);

    private readonly UiFactory ui;
    private readonly PlayerAccount account;
    private readonly Seating<ListedUser> userRows = new();
    private readonly RowsInView rows;

    internal UserList(UiFactory ui, Node roomPanel, PlayerAccount account)
    {
        this.ui = ui;
        this.account = account;

        var shell = roomPanel
            .CreateFramedPanel("User List Shell", GothicPalette.GothicPanelInset)
            .SetRect(220f, -275f, 660f, 360f);
        ui.CreateText(shell, "Connected players", 18, Alignment.MiddleLeft, Color.White)
            .Node.SetRect(0f, -28f, 600f, 34f);
        var viewport = shell.CreateViewport("Users Viewport").Stretch(24f, 62f, 24f, 24f);
        var usersContent = viewport.CreateChild("Users Content").SetTopStrip(0f, 0f, ViewportHeight);
        rows = usersContent.Add(new RowsInView(this, RowPitch, ViewportHeight));
        shell.Add(new ScrollView(usersContent) { Sensitivity = RowPitch });
    }

    /// <summary>Raised whenever a player is chosen, or the choice is dropped.</summary>
    public event Action? SelectionChanged;

    public string? SelectedUserId { get; private set; }

    int IListedRows.Count => userRows.Count;

    /// <summary>
    /// Lists a player, unless it is the local one, one who is listed already, or the list holds
    /// <see cref="OutsideLimits.RoomPlayers"/> already.
    /// </summary>
    public void AddOrUpdateUserRow(ConnectedUserDto user)
    {
        AddRow(user);
        rows.Refresh();
    }

    public void RemoveUserRow(string userId)
    {
        userRows.Remove(userId);
        if (userId == SelectedUserId)
        {
            SelectUser(null);
        }

        rows.Refresh();
    }

    public void ClearUserRows() => ReplaceUserRows([]);

    internal void ReplaceUserRows(ConnectedUserDto[] users)
    {
        SelectUser(null);
        userRows.Clear();
        Array.ForEach(users, AddRow);
        rows.Rebuild();
    }

    internal void SelectUser(string? userId)
    {
        PaintSelectedRow(GothicPalette.CardColor);
        SelectedUserId = userId;
        PaintSelectedRow(SelectedRowColor);
        SelectionChanged?.Invoke();
    }

    object IListedRows.KeyAt(int index) => userRows.At(index).Id;

    Node IListedRows.CreateRow(Node content, int index)
    {
        var (id, name) = userRows.At(index);
        var row = content.CreateChild("User " + name);
        row.Add(new Image { Color = id == SelectedUserId ? SelectedRowColor : GothicPalette.CardColor });
        row.Add(new Button { Colors = null }).Clicked += () => SelectUser(id);
        ui.CreateText(row, name, 17, Alignment.MiddleLeft, GothicPalette.GothicIvory).Node.Stretch(16f, 0f, 16f, 0f);
        return row;
    }

    void IListedRows.PlaceRow(Node row, int index)
    {
        var center = new Vector2(0f, -RowPitch * (index + 0.5f));
        row.Place(Vector2.UnitY, Vector2.One, new Vector2(0.5f), center, new Vector2(-8f, 40f));
    }

    private void PaintSelectedRow(Color color)
    {
        if (SelectedUserId is { } userId && rows.FindShown(userId)?.Get<Image>() is { } row)
        {
            row.Color = color;
        }
    }

    private void AddRow(ConnectedUserDto user)
    {
        if (
            user.id.Length > 0
            && user.id != account.CurrentUserId
            && userRows.Count < OutsideLimits.RoomPlayers
            && userRows.Find(user.id) is null
        )
        {
            userRows.Add(user.id, new ListedUser(user.id, ShownNames.PlayerName(user.username)));
        }
    }

    private sealed record ListedUser(string Id, string Name);
}
