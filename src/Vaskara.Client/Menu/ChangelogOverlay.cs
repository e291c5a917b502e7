/*
 * Builds a veil with a framed, scrolling text once, hidden, and reuses it for each release.
 * ShowPendingChangelog fills the text, remembers the version and raises the canvas; the Continue
 * button hides the veil and sends that version to the server. The veil also moves itself to the
 * front whenever the screen switch announces a change. HidePendingChangelog undoes the showing
 * alone and sends nothing.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Engine;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Menu;

/// <summary>
/// The release notes. They lie over every screen until the player continues, which the server is told.
/// </summary>
public sealed class ChangelogOverlay
{
    /// <summary>Lifts the front end's canvas over that of an authored battle scene.</summary>
    private const int RaisedSortingOrder = 10;

    private readonly Stage stage;
    private readonly Canvas canvas;
    private readonly ApiClient api;
    private readonly Node changelogOverlay;
    private readonly Text changelogText;
    private readonly ScrollView scroll;
    /// <summary>
    /// Set on each showing and read when Continue is clicked, so that the acknowledgement names the
    /// release that was on screen.
    /// </summary>
    private string visibleVersion = "";

    public ChangelogOverlay(Stage stage, UiFactory ui, Canvas canvas, ScreenSwitch screens, ApiClient api)
    {
        this.stage = stage;
        this.canvas = canvas;
        this.api = api;

        changelogOverlay = ui.UiRoot.CreatePanel("Changelog Overlay", Color.FromBytes(0, 0, 0, 188)).Stretch();
        changelogOverlay.IsActive = false;
        var panel = changelogOverlay.CreatePanel("Release Notes", GothicPanel).SetChildRect(0f, 0f, 760f, 600f);
        panel.AddGothicFrame(ornamentalCorners: true);
        ui.CreateTitleText(panel, "RELEASE NOTES", 28, Alignment.MiddleCenter, GothicIvory)
            .Node.SetChildRect(0f, 258f, 640f, 46f);
        (changelogText, scroll) = BuildNotes(ui, panel);
        ui.CreateChildButton(panel, "Continue", 0f, -258f, 240f, 46f, ClosePendingChangelog);

        // A screen that is built later, as the battle's is, would otherwise come to lie on top.
        screens.Switching += changelogOverlay.SetAsLastSibling;
    }

    public void ShowPendingChangelog(ChangelogReleaseDto changelog)
    {
        visibleVersion = changelog.version;
        changelogText.Value = ChangelogText.FormatChangelog(changelog);
        // The scroll view is shared by successive notes, so its position is reset; 1 is the top.
        scroll.VerticalNormalizedPosition = 1f;
        canvas.SortingOrder = RaisedSortingOrder;
        changelogOverlay.IsActive = true;
        changelogOverlay.SetAsLastSibling();
    }

    /// <summary>Hides the notes unacknowledged, so that the next login shows them again.</summary>
    public void HidePendingChangelog()
    {
        // Goes back to a fixed 0, not to the order found before showing, so 0 must stay the
        // canvas's resting order.
        canvas.SortingOrder = 0;
        changelogOverlay.IsActive = false;
    }

    private static (Text Notes, ScrollView Scroll) BuildNotes(UiFactory ui, Node panel)
    {
        var box = panel.CreatePanel("Release Notes Scroll", GothicPanelInset).SetChildRect(0f, 20f, 660f, 410f);
        var changelogText = ui.CreateText(
            box.CreateViewport().Stretch(14f, 12f, 24f, 12f),
            "",
            15,
            Alignment.UpperLeft,
            GothicIvory
        );
        // The strip below starts with height 0; the text grows it to fit its lines, which gives
        // the scroll view something to scroll.
        changelogText.FitsHeight = true;
        var scroll = box.Add(new ScrollView(changelogText.Node.SetTopStrip(0f, 0f, 0f)) { Sensitivity = 28f });
        box.CreateScrollbar("Scrollbar", scroll, Color.FromBytes(28, 23, 21), right: 8f, ends: 12f);
        return (changelogText, scroll);
    }

    private void ClosePendingChangelog()
    {
        // Hides first and ignores the answer, so the player goes on at once even when the request
        // is slow or fails.
        HidePendingChangelog();
        stage.Routines.Start(api.AcknowledgeChangelog(visibleVersion, static _ => { }));
    }
}
