/*
 * Builds two modal dialogs, the battle's result and the choice of a book, each as a framed panel
 * on a veil that starts inactive. Both builders begin with CreateOverlay and hang everything else
 * beneath the node it returns, so switching that one node shows or hides the whole dialog. What
 * must be filled or wired later is handed back in a widgets record.
 */
using Vaskara.Client.Battle.Statistics;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Battle.Widgets.Layouts;

/// <summary>The dialogs that begin and end a battle.</summary>
internal static class OverlayLayout
{
    /// <summary>A hidden veil over the whole screen, which keeps the pointer from what lies under it.</summary>
    public static Node CreateOverlay(Node panel, string name, float darkness)
    {
        var overlay = panel.CreatePanel(name, Color.Black.WithAlpha(darkness)).Stretch();
        // Set before any child is added, so the dialog stays unseen until the holder of the
        // widgets activates this node.
        overlay.IsActive = false;
        return overlay;
    }

    public static ResultWidgets BuildBattleResultOverlay(UiFactory ui, Node panel)
    {
        var overlay = CreateOverlay(panel, "Battle Result Overlay", darkness: 0.62f);
        var dialog = overlay.CreatePanel("Battle Result Panel", GothicPanel).SetChildRect(0f, 0f, 1080f, 650f);
        dialog.AddGothicFrame(ornamentalCorners: true);

        // Empty here, because the outcome is not known when the screen is built.
        var title = ui.CreateText(dialog, "", 32, Alignment.MiddleCenter, Color.White);
        title.RaycastTarget = false;
        title.Node.SetChildRect(0f, 285f, 940f, 48f);

        var statistics = StatisticsLayout.Build(ui, dialog);
        // With no action given, a click does nothing until the holder of ResultWidgets attaches a
        // handler.
        var confirm = ui.CreateChildButton(dialog, "OK", 0f, -292f, 220f, 46f, action: null);
        return new ResultWidgets(overlay, title, confirm, statistics);
    }

    public static BookChoiceWidgets BuildBattleBookChoiceOverlay(UiFactory ui, Node panel)
    {
        var overlay = CreateOverlay(panel, "Battle Book Choice Overlay", darkness: 0.68f);
        var dialog = overlay.CreatePanel("Battle Book Choice Panel", GothicPanel).SetChildRect(0f, -20f, 560f, 420f);
        dialog.AddGothicFrame(ornamentalCorners: true);

        var title = ui.CreateTitleText(dialog, "OPEN A BOOK", 27, Alignment.MiddleCenter, GothicIvory);
        title.Node.SetChildRect(0f, 158f, 480f, 48f);
        // Left without children: the books to choose from are added by whoever holds the returned
        // widgets.
        var content = dialog.CreateChild("Battle Book Choice Content").SetChildRect(0f, 12f, 500f, 250f);
        var message = ui.CreateMessage(dialog, 0f);
        message.Node.SetChildRect(0f, -160f, 500f, 34f);
        return new BookChoiceWidgets(overlay, content, message);
    }
}
