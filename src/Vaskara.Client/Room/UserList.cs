using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Room;

/// <summary>The other players in the room, of whom one can be chosen. Ids are compared exactly.</summary>
public sealed class UserList
{
    private const float ViewportHeight = 274f;
    private const float RowPitch = 48f;
    private static readonly Color SelectedRowColor = Color.FromBytes(87, 27, 32);

    private readonly UiFactory ui;
    private readonly PlayerAccount account;
    private readonly Node usersContent;
    private readonly Seating<Image> userRows = new();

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
        usersContent = viewport.CreateChild("Users Content").SetTopStrip(0f, 0f, ViewportHeight);
        shell.Add(new ScrollView(usersContent) { Sensitivity = RowPitch });
    }

    /// <summary>Raised whenever a player is chosen, or the choice is dropped.</summary>
    public event Action? SelectionChanged;

    public string? SelectedUserId { get; private set; }

    /// <summary>Lists a player, unless it is the local one or one who is listed already.</summary>
    public void AddOrUpdateUserRow(ConnectedUserDto user)
    {
        AddRow(user);
        ReflowUserRows();
    }

    public void RemoveUserRow(string userId)
    {
        userRows.Remove(userId)?.Node.Destroy();
        if (userId == SelectedUserId)
        {
            SelectUser(null);
        }

        ReflowUserRows();
    }

    public void ClearUserRows() => ReplaceUserRows([]);

    internal void ReplaceUserRows(ConnectedUserDto[] users)
    {
        SelectUser(null);
        usersContent.DestroyChildren();
        userRows.Clear();
        Array.ForEach(users, AddRow);
        ReflowUserRows();
    }

    internal void SelectUser(string? userId)
    {
        PaintSelectedRow(GothicPalette.CardColor);
        SelectedUserId = userId;
        PaintSelectedRow(SelectedRowColor);
        SelectionChanged?.Invoke();
    }

    private void PaintSelectedRow(Color color)
    {
        if (SelectedUserId is { } userId)
        {
            userRows.Find(userId)?.Color = color;
        }
    }

    private void AddRow(ConnectedUserDto user)
    {
        if (user.id.Length == 0 || user.id == account.CurrentUserId || userRows.Find(user.id) is not null)
        {
            return;
        }

        var name = ShownNames.PlayerName(user.username);
        var row = usersContent.CreateChild("User " + name);
        userRows.Add(user.id, row.Add(new Image { Color = GothicPalette.CardColor }));
        row.Add(new Button { Colors = null }).Clicked += () => SelectUser(user.id);
        ui.CreateText(row, name, 17, Alignment.MiddleLeft, GothicPalette.GothicIvory).Node.Stretch(16f, 0f, 16f, 0f);
    }

    private void ReflowUserRows()
    {
        foreach (var (index, row) in userRows.InOrder.Index())
        {
            var center = new Vector2(0f, -RowPitch * (index + 0.5f));
            row.Node.Place(Vector2.UnitY, Vector2.One, new Vector2(0.5f), center, new Vector2(-8f, 40f));
        }

        usersContent.SizeDelta = new Vector2(0f, MathF.Max(ViewportHeight, RowPitch * userRows.Count));
    }
}
