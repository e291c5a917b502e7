/*
 * Supplies the options panel and its desktop and mobile video groups, either created from scratch
 * or read from an authored view. Both ways return the same record, which OptionsScreen wires and
 * whose groups it shows one at a time. CreateOptionsGroup is shared with that class, which adds
 * its own pages to the same panel.
 */
using Microsoft.Extensions.Logging;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Views;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Menu;

/// <summary>The options' panel with its two groups of video controls, built or bound, not yet wired.</summary>
/// <param name="Title">An authored screen need not have one.</param>
public sealed record OptionsWidgets(
    Node Panel,
    Text? Title,
    Node DesktopGroup,
    Button Window720Button,
    Button Window1080Button,
    Button DesktopBackButton,
    Node MobileGroup,
    Button NativeLandscapeButton,
    Button MobileBackButton
)
{
    public static OptionsWidgets BuildOptionsPanel(UiFactory ui)
    {
        var panel = ui.CreateCenteredPanel("Options", 520f, 360f);
        var title = ui.CreateHeading(panel, "Options", -44f);
        // Both groups fill the same panel and overlap, so one has to be hidden while the other is
        // shown.
        var desktop = CreateOptionsGroup(panel, "Desktop Video Options");
        var mobile = CreateOptionsGroup(panel, "Mobile Video Options");

        const string Note = "Using device fullscreen.\nPhone cutouts and rounded edges are handled automatically.";
        ui.CreateText(mobile, Note, 16, Alignment.MiddleCenter, GothicPalette.GothicMutedText)
            .Node.SetRect(0f, -142f, 400f, 80f);

        // The mobile buttons start at -232, not at -140, because the note takes up the space above
        // them.
        return new OptionsWidgets(
            panel,
            title,
            desktop,
            ui.CreateButton(desktop, "720p Window", -140f, 360f),
            ui.CreateButton(desktop, "1080p Window", -200f, 360f),
            ui.CreateButton(desktop, "Back", -280f, 360f),
            mobile,
            ui.CreateButton(mobile, "Native Landscape", -232f, 360f),
            ui.CreateButton(mobile, "Back", -296f, 360f)
        );
    }

    public static OptionsWidgets BindOptionsView(OptionsView view)
    {
        view.Stage.Log.LogInformation("Static OptionsView bound.");
        // With no Heading child the title is null, and the pages are then shown without their
        // names.
        return new OptionsWidgets(
            view.Node,
            view.Node.Find("Heading")?.Get<Text>(),
            view.DesktopGroup,
            view.Window720Button,
            view.Window1080Button,
            view.DesktopBackButton,
            view.MobileGroup,
            view.NativeLandscapeButton,
            view.MobileBackButton
        );
    }

    internal static Node CreateOptionsGroup(Node panel, string name) => panel.CreateChild(name).Stretch();
}
