/*
 * Builds the spellbook's closed button and its open overlay, which holds twelve slots and an
 * unseen close button. A slot is made by CreateSpellSlot and then goes through PlaceSpellSlot,
 * which also accepts slots from an authored scene, so both kinds share the same geometry and
 * index. That index is the position in SpellbookSlotAnchors and is what the slot's view reports
 * when clicked. CreateSpellbookHud must run before BuildSpellbookOverlay, which only passes the
 * button on in its result.
 */
using System.Collections.Immutable;
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets.Layouts;

/// <summary>The closed book in the corner, and the open one with its twelve slots.</summary>
internal static class SpellbookLayout
{
    /// <summary>
    /// The slots' centres from the middle of the book: the left page in reading order, then the right.
    /// </summary>
    private static readonly ImmutableArray<Vector2> SpellbookSlotAnchors =
    [
        new(-232f, 132f),
        new(-84f, 132f),
        new(-232f, 18f),
        new(-84f, 18f),
        new(-232f, -98f),
        new(-84f, -98f),
        new(84f, 132f),
        new(232f, 132f),
        new(84f, 18f),
        new(232f, 18f),
        new(84f, -98f),
        new(232f, -98f),
    ];

    public static SpellbookWidgets BuildSpellbookOverlay(
        UiFactory ui,
        BattleAssets assets,
        Node panel,
        Button openButton
    )
    {
        // The book hangs from the veil, so it stays hidden until the returned overlay node is
        // activated.
        var overlay = OverlayLayout.CreateOverlay(panel, "Spellbook Overlay", darkness: 0.58f);

        var book = overlay.CreateIcon(PartNames.OpenSpellbook, assets.OpenSpellbookSprite).Node;
        book.SetRect(0f, -360f, 1024f, 576f);
        var content = book.CreateChild("Open Spellbook Content");
        // The content takes the size of the drawn picture and not of its box, so that it matches
        // the visible pages. A picture of 800 by 600 in the box of 1024 by 576 is scaled by
        // min(1.28, 0.96) = 0.96 and gives 768 by 576. Without a usable sprite the whole box is
        // taken.
        content.SizeDelta = GetPreservedAspectSize(book.SizeDelta, assets.OpenSpellbookSprite);

        var slots = CreateSpellSlots(ui, content);
        // Fully transparent, since it serves only as a place to click.
        var closeArea = content.CreatePanel("Original Spellbook X Hit Area", Color.Clear);
        closeArea.SetChildRect(300f, 228f, 72f, 96f);
        return new SpellbookWidgets(openButton, overlay, closeArea.Add(new Button()), slots);
    }

    /// <summary>Puts a slot, authored or not, where the book's picture has room for it.</summary>
    public static SpellSlotWidgets PlaceSpellSlot(Node slot, int index, Image icon, Text remaining)
    {
        // The index must lie between 0 and 11, or the lookup throws. Index 6, for example, gives
        // (84, 132), the first slot of the right page.
        slot.SetChildRect(SpellbookSlotAnchors[index].X, SpellbookSlotAnchors[index].Y, 126f, 106f);
        icon.Node.SetChildRect(0f, 4f, 104f, 100f);
        remaining.Color = GothicPalette.GothicInk;

        // A slot that already carries a view keeps it, so handlers attached to that view still
        // apply.
        var view = slot.EnsureComponent<SpellSlotView>();
        view.Index = index;
        return new SpellSlotWidgets(view, icon, remaining);
    }

    /// <summary>
    /// Without a picture the image turns transparent instead of showing as a plain white square,
    /// while the button is added all the same.
    /// </summary>
    public static Button CreateSpellbookHud(Node panel, Sprite? closedBook) =>
        panel
            .CreateChild("Spellbook Button")
            .SetBottomRightRect(28f, 24f, 118f, 118f)
            .Add(
                new Image
                {
                    Sprite = closedBook,
                    PreserveAspect = true,
                    Color = closedBook is null ? Color.Clear : Color.White,
                }
            )
            .Node.Add(new Button());

    /// <summary>
    /// One slot for each anchor, in the anchors' order, so the array position equals the slot's
    /// index.
    /// </summary>
    private static SpellSlotWidgets[] CreateSpellSlots(UiFactory ui, Node content) =>
        [.. SpellbookSlotAnchors.Select((_, index) => CreateSpellSlot(ui, content, index))];

    private static SpellSlotWidgets CreateSpellSlot(UiFactory ui, Node content, int index)
    {
        // Names count from 1 and indices from 0: index 0 is "Spell Slot 1".
        var slot = content.CreateChild($"Spell Slot {index + 1}");
        slot.IsActive = false;
        var icon = slot.CreateIcon(PartNames.SummonIcon, null);

        var remaining = ui.CreateText(slot, "", 18, Alignment.MiddleRight, GothicPalette.GothicInk);
        remaining.IsBold = true;
        // The count lies over the slot, and must not take the pointer from the slot's own hit
        // area.
        remaining.RaycastTarget = false;
        remaining.Node.SetChildRect(42f, -38f, 64f, 24f);
        remaining.Node.Add(new Outline { Color = new Color(0.95f, 0.82f, 0.46f), Distance = new Vector2(1.4f, -1.4f) });
        return PlaceSpellSlot(slot, index, icon, remaining);
    }

    /// <summary>The part of a box that a picture fills when it keeps its aspect.</summary>
    private static Vector2 GetPreservedAspectSize(Vector2 container, Sprite? sprite) =>
        sprite is { Rect: { IsEmpty: false } rect }
            ? rect.Size * MathF.Min(container.X / rect.Width, container.Y / rect.Height)
            : container;
}
