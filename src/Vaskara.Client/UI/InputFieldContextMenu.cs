using System.Numerics;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.UI;

/// <summary>Offers cut, copy, paste and select all on a right click or a long press on an input field.</summary>
public sealed class InputFieldContextMenu(InputField input, ContextMenuSlot slot)
    : Component,
        IFrameBehaviour,
        IClickHandler,
        IPressHandler,
        IDragHandler
{
    private const float LongPressSeconds = 0.55f;

    /// <summary>How far above a finger the menu opens, so that the hand does not cover it.</summary>
    private const float MobileMenuLift = 180f;

    private bool longPressEligible;
    private double pointerDownTime;
    private Vector2 pointerDownPosition;
    private int selectionStart;
    private int selectionEnd;

    private float LongPressMoveTolerance => MathF.Max(12f, Stage.Host.Display.Density * 0.08f);

    private bool CanCopy => selectionEnd > selectionStart && !input.IsProtectedText;

    public void Update()
    {
        if (longPressEligible && Stage.Time.Now - pointerDownTime >= LongPressSeconds)
        {
            longPressEligible = false;
            ShowMenu(pointerDownPosition, mobilePlacement: true);
        }
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Right)
        {
            ShowMenu(e.Position, mobilePlacement: false);
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        longPressEligible =
            e.Button == PointerButton.Left && (Stage.Host.Platform == Platform.Phone || e.PointerId >= 0);
        pointerDownTime = Stage.Time.Now;
        pointerDownPosition = e.Position;
    }

    public void OnDrag(PointerEvent e, Vector2 previousPosition) =>
        longPressEligible &= Vector2.Distance(e.Position, pointerDownPosition) <= LongPressMoveTolerance;

    public void OnPointerUp(PointerEvent e) => longPressEligible = false;

    protected override void OnDisable()
    {
        longPressEligible = false;
        if (slot.ActiveOwner == this)
        {
            slot.DismissActiveMenu();
        }
    }

    private void ShowMenu(Vector2 screenPosition, bool mobilePlacement)
    {
        if (input is not { IsLive: true, Interactable: true } || Node.GetInParents<Canvas>()?.Node is not { } canvas)
        {
            return;
        }

        CaptureSelection();
        slot.Open(
            this,
            canvas,
            canvas.FromScreen(screenPosition) + new Vector2(0f, mobilePlacement ? MobileMenuLift : 0f),
            [
                new("Cut", CanCopy && !input.IsReadOnly, CutSelection),
                new("Copy", CanCopy, CopySelection),
                // Offered whatever the clipboard holds: telling whether it holds text can cost as much as reading it.
                new("Paste", !input.IsReadOnly, PasteClipboard),
                new("Select all", input.Text.Length > 0, SelectAll),
            ]
        );
    }

    private void CaptureSelection() => (selectionStart, selectionEnd) = (input.SelectionStart, input.SelectionEnd);

    private void CutSelection()
    {
        CopySelection();
        input.ReplaceSelection("");
    }

    private void CopySelection()
    {
        // The text may have changed under the open menu; restoring the selection fits it to what is there now.
        RestoreSelection(selectionStart, selectionEnd);
        Stage.Host.Clipboard = input.Text[input.SelectionStart..input.SelectionEnd];
    }

    /// <summary>A clipboard without text leaves the field as it was.</summary>
    private void PasteClipboard()
    {
        RestoreSelection(selectionStart, selectionEnd);
        if (Stage.Host.Clipboard is { Length: > 0 } pasted)
        {
            input.ReplaceSelection(pasted);
        }
    }

    private void SelectAll() => RestoreSelection(0, input.Text.Length);

    /// <summary>Closes the menu and hands the keyboard back to the field, which lost it to the item's button.</summary>
    private void RestoreSelection(int start, int end)
    {
        slot.DismissActiveMenu();
        input.Activate();
        input.Select(start, end);
    }
}
