/*
 * Keeps at most one context menu open, built anew at each opening and destroyed at each closing.
 * An InputFieldContextMenu passes itself, its canvas and its items to Open, which first closes the
 * menu before it. The menu is a child of the overlay, so destroying the overlay removes both.
 * Frontend also closes it on a screen switch, and its owner does so when disabled.
 */
using System.Numerics;
using Microsoft.Extensions.Logging;
using Vaskara.Client.GothicUI;
using Vaskara.Engine;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Typography;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.UI;

/// <summary>The one context menu that an app can have open, over an overlay that closes it when clicked.</summary>
/// <param name="font">Of the items; the system's when null.</param>
public sealed class ContextMenuSlot(Font? font)
{
    private const float MenuWidth = 176f;
    private const float MenuItemHeight = 40f;
    private const float MenuPadding = 4f;
    private const float MenuScreenMargin = 8f;

    private Node? activeOverlay;

    public InputFieldContextMenu? ActiveOwner { get; private set; }

    /// <summary>Gives a menu to every input field on the stage that has none, authored ones included.</summary>
    public void InstallInputFieldContextMenus(Stage stage)
    {
        // A field that already has a menu is skipped, so a second call adds nothing twice; the
        // logged count covers both kinds.
        var inputs = stage.FindAll<InputField>(includeInactive: true).ToList();
        foreach (var input in inputs.Where(input => input.Node.Get<InputFieldContextMenu>() is null))
        {
            input.Node.Add(new InputFieldContextMenu(input, this));
        }

        stage.Log.LogInformation("Input context menus enabled for {Count} fields.", inputs.Count);
    }

    /// <summary>
    /// Does nothing when no menu is open, so callers need not check first.
    /// </summary>
    public void DismissActiveMenu()
    {
        activeOverlay?.Destroy();
        activeOverlay = null;
        ActiveOwner = null;
    }

    /// <param name="topLeft">Where the menu should hang, in the canvas's local space. It is kept on the screen.</param>
    internal void Open(InputFieldContextMenu owner, Node canvas, Vector2 topLeft, IReadOnlyList<ContextMenuItem> items)
    {
        // This comes before the new owner is set, because it clears ActiveOwner.
        DismissActiveMenu();
        ActiveOwner = owner;
        activeOverlay = canvas.CreatePanel("Input Context Menu Overlay", GothicPalette.NearlyClear).Stretch();
        activeOverlay.Add(new Button { Colors = null }).Clicked += DismissActiveMenu;

        // Four items make 4 * 40 + 2 * 4 = 168 units of height.
        var size = new Vector2(MenuWidth, items.Count * MenuItemHeight + 2f * MenuPadding);
        var room = canvas.Rect.Inset(MenuScreenMargin);
        // The position is the menu's top left corner and Y grows upward, so the lower limit for Y
        // leaves the menu's full height beneath it.
        var position = new Vector2(
            Bounds.KeepBetween(topLeft.X, room.X, room.Right - size.X),
            Bounds.KeepBetween(topLeft.Y, room.Y + size.Y, room.Top)
        );
        var panel = activeOverlay
            .CreatePanel("Input Context Menu", Color.FromBytes(18, 14, 15, 252))
            .Pin(new Vector2(0.5f), Vector2.UnitY, position, size);
        panel.AddOutline(GothicPalette.GothicGold);

        foreach (var (index, item) in items.Index())
        {
            CreateItem(panel, index, item);
        }
    }

    private void CreateItem(Node panel, int index, ContextMenuItem item)
    {
        var background = index % 2 == 0 ? GothicPalette.FlatControlDark : Color.FromBytes(42, 34, 32);
        // Item 2 starts 2 * 40 + 4 = 84 units below the panel's top; its strip is one unit short
        // of 40, which leaves a thin gap before the next.
        var row = panel
            .CreatePanel(item.Label + " Button", background)
            .SetTopStrip(-MenuItemHeight * index - MenuPadding, 0f, MenuItemHeight - 1f);
        var colors = GothicPalette.FlatButtonColors(background) with
        {
            Pressed = Color.Lerp(background, Color.Black, 0.2f),
            Disabled = Color.FromBytes(31, 27, 26, 230),
        };
        // The click runs only the item's action, so the action itself has to close the menu.
        row.Add(new Button { Colors = colors, Interactable = item.IsEnabled }).Clicked += item.Action;

        row.CreateChild("Text")
            .Stretch(12f, 3f, 10f, 3f)
            .Add(
                new Text
                {
                    Value = item.Label,
                    Font = font,
                    FontSize = 16,
                    Alignment = Alignment.MiddleLeft,
                    Color = item.IsEnabled ? GothicPalette.GothicIvory : Color.FromBytes(125, 118, 108),
                    RaycastTarget = false,
                }
            );
    }
}

internal sealed record ContextMenuItem(string Label, bool IsEnabled, Action Action);
