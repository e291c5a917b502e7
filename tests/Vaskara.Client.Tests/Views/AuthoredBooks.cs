using Vaskara.Client.GothicUI;
using Vaskara.Client.UI;
using Vaskara.Client.Views;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Tests.Views;

/// <summary>The book screens of the authored test scene. Slots and levels are listed out of order on purpose.</summary>
internal static class AuthoredBooks
{
    private static readonly int[] Shuffled = [3, 1, 2];
    private static readonly FlatButtonLook Dark = new(FlatControlDark, GothicIvory, 16);

    public static BookSetupView CreateSetup(UiFactory ui)
    {
        var screen = ui.CreateScreenPanel("Authored Book Setup");
        ui.CreateHeading(screen, "Library", -60);
        var content = screen.CreateChild("Slots").SetChildRect(0, 20, 900, 380);
        var view = screen.Add(new BookSetupView());
        view.Configure(
            content,
            [.. Shuffled.Select(CreateSlot)],
            Button(ui, screen, "Back", -150, -250),
            Button(ui, screen, "Refresh", 150, -250),
            ui.CreateMessage(screen, -670)
        );
        return view;

        BookSlotView CreateSlot(int index)
        {
            var card = Card(content, $"Book Slot {index}").SetChildRect((index - 2) * 290, 0, 260, 380);
            var slot = card.Add(new BookSlotView());
            slot.Configure(index, card.Add(new Button()), Label(ui, card, "", 0, 0, 230, 350));
            return slot;
        }
    }

    /// <summary>The overview brings its own cost block; the editor leaves that to the game.</summary>
    public static BookConstructorView CreateConstructor(UiFactory ui)
    {
        var screen = ui.CreateScreenPanel("Authored Book Constructor");
        var overview = screen.CreateChild("Overview").Stretch();
        var editor = screen.CreateChild("Editor").Stretch();
        var content = Card(editor, "Editor Content").SetChildRect(0, -20, 860, 400);
        var view = screen.Add(new BookConstructorView());
        view.Configure(
            overview,
            ui.CreateHeading(screen, "", -44),
            Label(ui, overview, "", 0, 262, 360, 30),
            Label(ui, overview, "Description", 0, 230, 380, 28),
            overview.CreateChild("Overview Costs").SetChildRect(0, 230, 380, 28).Add(new ResourceAmountBlock()),
            [.. Shuffled.Select(level => CreateSummary(ui, overview, level))],
            Button(ui, overview, "Back", 0, -280),
            editor,
            Label(ui, editor, "", 0, 270, 360, 30),
            content,
            Label(ui, editor, "", 0, 238, 360, 30),
            Label(ui, editor, "Description", 0, 206, 380, 28),
            editorCosts: null,
            ui.CreateInput(editor, "Book name", "", -120),
            Button(ui, editor, "<", -320, 238),
            Button(ui, editor, ">", 320, 238),
            [.. Shuffled.Select(level => CreateLevel(ui, content, level))],
            Button(ui, editor, "Back", -150, -280),
            Button(ui, editor, "Save", 150, -280),
            ui.CreateMessage(screen, -690)
        );
        return view;
    }

    private static BookConstructorSummaryLevelView CreateSummary(UiFactory ui, Node overview, int level)
    {
        var card = Card(overview, $"Level {level} Summary").SetChildRect((level - 2) * 330, -15, 310, 430);
        Label(ui, card, $"Level {level}", -90, 185, 100, 28);
        var rows = CreateList(card, 280, 300);
        var view = card.Add(new BookConstructorSummaryLevelView());
        view.Configure(
            level,
            Label(ui, card, "", 90, 185, 100, 28),
            rows.Parent!,
            rows,
            new(card, CreateRow),
            Label(ui, card, "Nothing yet", 0, 0, 200, 28),
            Flat(ui, card, $"Edit level {level}", 0, -180, 180)
        );
        return view;

        BookConstructorSummaryRowView CreateRow(Node node)
        {
            node.Add(new Image { Color = FlatControlDark });
            var row = node.Add(new BookConstructorSummaryRowView());
            row.Configure(Label(ui, node, "", -30, 0, 200, 30), Label(ui, node, "", 100, 0, 50, 30));
            return row;
        }
    }

    private static BookConstructorLevelView CreateLevel(UiFactory ui, Node content, int level)
    {
        var panel = content.CreateChild($"Level {level} Unit List").Stretch();
        var rows = CreateList(panel, 816, 260);
        var view = panel.Add(new BookConstructorLevelView());
        view.Configure(
            level,
            Label(ui, panel, "", 0, 165, 100, 28),
            rows.Parent!,
            rows,
            new(panel, CreateRow),
            Flat(ui, panel, "+ UNIT", 0, -165, 140),
            columns: 2
        );
        return view;

        BookConstructorUnitRowView CreateRow(Node node)
        {
            var picker = Flat(ui, node, "Picker", -75, 0, 240);
            var row = node.Add(new BookConstructorUnitRowView());
            row.Configure(
                picker,
                picker.Node.GetInChildren<Text>()!,
                Label(ui, node, "", 75, 0, 40, 30),
                Flat(ui, node, "-", 125, 0, 32),
                Flat(ui, node, "+", 165, 0, 32)
            );
            return row;
        }
    }

    private static Node CreateList(Node parent, float width, float height)
    {
        var viewport = parent.CreateViewport().SetChildRect(0, 0, width, height);
        var rows = viewport.CreateChild("Rows").SetTopStrip(0, 0, height);
        viewport.Add(new ScrollView(rows));
        return rows;
    }

    private static Node Card(Node parent, string name)
    {
        var card = parent.CreatePanel(name, GothicPanel);
        card.AddGothicFrame(ornamentalCorners: true);
        return card;
    }

    private static Text Label(UiFactory ui, Node parent, string value, float x, float y, float width, float height)
    {
        var text = ui.CreateText(parent, value, 18, Alignment.MiddleCenter, GothicIvory);
        text.Node.SetChildRect(x, y, width, height);
        return text;
    }

    private static Button Button(UiFactory ui, Node parent, string label, float x, float y) =>
        ui.CreateChildButton(parent, label, x, y, 250, 50, () => { });

    private static Button Flat(UiFactory ui, Node parent, string label, float x, float y, float width) =>
        ui.CreateFlatChildButton(parent, label, x, y, width, 32, action: null, Dark);
}
