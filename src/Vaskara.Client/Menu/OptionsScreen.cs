/*
 * Shows one of four groups inside a single panel: the category list, the game settings, and the
 * desktop or mobile video controls. The constructor wires the video controls it is given and
 * builds the other two groups itself. ShowOptions opens the panel on the category list; from there
 * ShowGroup swaps the pages, and each page's Back button returns to the list. The list's own Back
 * button leaves for the panel stored by the latest ShowOptions.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Core.Replays;
using Vaskara.Engine;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Menu;

/// <summary>
/// The options: a list of categories, one page for each, and the way back to the screen that opened them.
/// </summary>
public sealed class OptionsScreen
{
    private readonly IHost host;
    private readonly OptionsWidgets widgets;
    private readonly ScreenSwitch screens;
    private readonly Node optionsCategoryGroup;
    private readonly Node gameOptionsGroup;
    private readonly ReplayCacheSetting replayCache;
    private Node? optionsReturnPanel;

    public OptionsScreen(Stage stage, UiFactory ui, OptionsWidgets widgets, ScreenSwitch screens, ReplayQuota quota)
    {
        host = stage.Host;
        this.widgets = widgets;
        this.screens = screens;

        screens.Register(widgets.Panel);
        widgets.Window720Button.Clicked += () => host.Display.SetWindowed(1280, 720);
        widgets.Window1080Button.Clicked += () => host.Display.SetWindowed(1920, 1080);
        widgets.DesktopBackButton.Clicked += ShowOptionsCategory;
        widgets.NativeLandscapeButton.Clicked += host.ApplyMobileDisplaySettings;
        widgets.MobileBackButton.Clicked += ShowOptionsCategory;

        optionsCategoryGroup = OptionsWidgets.CreateOptionsGroup(widgets.Panel, "Options Categories");
        ui.CreateButton(optionsCategoryGroup, "Game settings", -140f, 360f, ShowGameOptions);
        ui.CreateButton(optionsCategoryGroup, "Video options", -200f, 360f, ShowVideoOptions);
        ui.CreateButton(optionsCategoryGroup, "Back", -280f, 360f, BackFromOptions);

        gameOptionsGroup = OptionsWidgets.CreateOptionsGroup(widgets.Panel, "Game Settings");
        replayCache = new ReplayCacheSetting(stage.Routines, ui, gameOptionsGroup, quota);
        ui.CreateButton(gameOptionsGroup, "Back", -280f, 360f, ShowOptionsCategory);
    }

    public void ShowOptions(Node returnPanel)
    {
        // Replaced on every opening, so Back leads to the latest caller's panel; it is null until
        // the first opening.
        optionsReturnPanel = returnPanel;
        // Picks the group before the panel appears: the constructor hides none of them, and a
        // reopened panel would otherwise still show its last page.
        ShowOptionsCategory();
        screens.ShowOnly(widgets.Panel);
    }

    private void BackFromOptions() => screens.ShowOnly(optionsReturnPanel);

    private void ShowOptionsCategory() => ShowGroup("Options", optionsCategoryGroup);

    private void ShowGameOptions()
    {
        ShowGroup("Game settings", gameOptionsGroup);
        // Measured again on each visit, since the stored files may have changed since the last.
        replayCache.UpdateReplayCacheSetting();
    }

    private void ShowVideoOptions() =>
        ShowGroup("Video options", host.Platform == Platform.Phone ? widgets.MobileGroup : widgets.DesktopGroup);

    private void ShowGroup(string title, Node visibleGroup)
    {
        widgets.Title?.Value = title.ToUpperInvariant();
        foreach (
            var group in (ReadOnlySpan<Node>)
                [optionsCategoryGroup, gameOptionsGroup, widgets.DesktopGroup, widgets.MobileGroup]
        )
        {
            // A group missing from this list would not be switched here, so a new page has to be
            // added to it.
            group.IsActive = group == visibleGroup;
        }
    }
}
